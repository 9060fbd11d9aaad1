using System.Text.Json.Nodes;
using Engine.Drawing;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Level;

/// <summary>A treasure-mode chest that also shows flames when it burns.</summary>
public class ChestTreasure : Chest
{
    public ParticleSystem? psBurn;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        psBurn?.Stop();
    }

    public override void OnBrokenChest()
    {
        base.OnBrokenChest();
        psBurn?.Play();
        LevelSound.Play(LevelSound.Brock);
    }
}
