using Engine.Tweening;
using Game.Level;

namespace Game.Characters;

public partial class ImposterBase
{
    /// <summary>Counts the hero's set-ups and releases, so a delayed step of an earlier life does nothing.</summary>
    int life;

    /// <summary>
    /// After a kill: searches both ways as usual, then takes the nearest wanted thing in view that is not the
    /// victim and not a dead character (a body lying in view sees nothing). None when nothing is in view.
    /// </summary>
    public IObjectTarget? FindWitness(CharacterBase? victim)
    {
        FindTarget(false, true);
        if (targethits == null) return null;
        IObjectTarget? nearest = null;
        float best = float.MaxValue;
        foreach (var hit in targethits)
        {
            var seen = hit.Collider!.GameObject.GetComponent<IObjectTarget>();
            if (seen is CharacterBase c && (c == victim || c.IsDead)) continue;
            if (hit.Distance >= best) continue;
            best = hit.Distance;
            nearest = seen;
        }
        return nearest;
    }

    /// <summary>Reported one real second after the kill that was seen.</summary>
    public void ReportLater() => this.After(ResultDelay, Guarded(Reported)).SetTarget(Transform);

    /// <summary>Wraps a delayed step so it runs only while the hero is still in the life it was made in.</summary>
    public Action Guarded(Action step)
    {
        int made = life;
        return () => { if (made == life) step(); };
    }
}
