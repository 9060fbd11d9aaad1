using System.Text.Json.Nodes;
using Engine.Drawing;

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
        LevelSound.PlayBreak();
    }
}
