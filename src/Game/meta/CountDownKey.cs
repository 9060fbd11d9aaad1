using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Meta;

/// <summary>The real-time countdowns: heart refill and heart-immune time.</summary>
public enum CountDownKey { Normal_Heart = 0, Count_Down_Immune = 1 }
