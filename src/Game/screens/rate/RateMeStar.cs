using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Game.Screens;

/// <summary>Five stars picked by a tap or a drag: every star up to the one nearest the pointer lights up.</summary>
public class RateMeStar : MonoBehaviour, IPointerClickHandler, IPointerDownHandler, IDragHandler
{
    [NonCopied] Action? actionSelected;
    public Sprite? starPick;
    public Image?[] star = [];
    int currentStar;

    /// <summary>Index of the star last picked, from 0 (the first).</summary>
    public int CurrentStar => currentStar;

    public void SetAction(Action? action) => actionSelected = action;

    public virtual void OnPointerClick(PointerEventData e) => CheckStart(e.Position);

    // Taking the press makes this the drag's target.
    public void OnPointerDown(PointerEventData e) { }

    public virtual void OnDrag(PointerEventData e) => CheckStart(e.Position);

    public void CheckStart(Vector2 position)
    {
        currentStar = StarClose(position);
        ActiveStar(currentStar);
        actionSelected?.Invoke();
    }

    /// <summary>The star nearest <paramref name="position"/> (screen pixels); the lower one on a tie, 0 with no stars.</summary>
    public int StarClose(Vector2 position)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < star.Length; i++)
        {
            if (star[i] == null) continue;
            var at = star[i]!.Transform.Position;
            float d = Vector2.Distance(new Vector2(at.X, at.Y), position);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }

    /// <summary>Lights every star up to <paramref name="index"/>; the others show their own sprite.</summary>
    public void ActiveStar(int index)
    {
        for (int i = 0; i < star.Length; i++)
            if (star[i] != null) star[i]!.OverrideSprite = i <= index ? starPick : null;
    }
}
