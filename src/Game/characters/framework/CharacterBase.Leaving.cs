using Engine;
using Engine.Tweening;
using Game.Level;

namespace Game.Characters;

public abstract partial class CharacterBase
{
    [NonCopied] int stay;

    /// <summary>
    /// Leaves the level (back to the pool) <paramref name="seconds"/> of real time from now, running
    /// <paramref name="before"/> first; nothing happens when the character has left some other way meanwhile.
    /// </summary>
    protected void LeaveLater(float seconds, Action? before = null)
    {
        int at = stay;
        this.After(seconds, () =>
        {
            if (at != stay) return;
            before?.Invoke();
            Destroy();
        }).SetTarget(this);
    }

    void StopLeaving()
    {
        stay++;
        Tweens.Kill(this);
    }
}
