using Engine;
using Engine.Drawing;
using Engine.Tweening;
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

/// <summary>A burnt chicken leg: flames where it lies, and the level is lost. Called before the leg goes.</summary>
internal static class LegBurn
{
    public static void Show(ParticleSystem? psBurn, Transform leg)
    {
        if (psBurn != null)
        {
            var effect = psBurn.Spawn(leg.Parent, leg.Parent == null ? leg.Position : leg.LocalPosition);
            LevelEffects.PlayAll(effect);
            // The flames outlive the leg; they go once they have burnt out.
            effect.After(1f, () => { if (effect.Exists()) effect.Recycle(); });
        }
        LevelEnd.Lose();
    }
}
