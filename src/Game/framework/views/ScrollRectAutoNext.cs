using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>A scroll view that reports a swipe longer than <see cref="offset"/> pixels: +1 towards the left, −1 otherwise.</summary>
public class ScrollRectAutoNext : ScrollRect
{
    public float offset;
    public Vector3 startPosMouse;
    Action<int>? callback;

    public void SetCallBack(Action<int>? callback) => this.callback = callback;

    public override void OnBeginDrag(PointerEventData e)
    {
        base.OnBeginDrag(e);
        startPosMouse = Input.MousePosition;
    }

    public override void OnEndDrag(PointerEventData e)
    {
        base.OnEndDrag(e);
        var now = Input.MousePosition;
        if (Vector3.Distance(now, startPosMouse) > offset && callback != null) callback(now.X < startPosMouse.X ? 1 : -1);
    }
}
