using Engine;
using Engine.Drawing;
using Game.Framework;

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
