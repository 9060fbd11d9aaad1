using Engine.Drawing;
using System.Numerics;

namespace Engine.UI;

/// <summary>Base of the components that place their children: padding, alignment and the child list.</summary>
public abstract class LayoutGroup : MonoBehaviour, ILayoutSource
{
    public RectOffset Padding { get; set; } = new();
    /// <summary>Where the children sit when they do not fill the room.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    protected RectTransform Self => (RectTransform)Transform;

    // Refilled on each call: layout runs twice a frame, and a fresh list each time was an allocation a frame.
    [NonCopied] readonly List<RectTransform> laidOut = new();

    /// <summary>The active children that take part in layout, in order (a list this group refills on each call).</summary>
    protected List<RectTransform> LaidOutChildren()
    {
        laidOut.Clear();
        var children = Transform.children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform rt && !rt.IsDestroyed && rt.GameObject.ActiveSelf && !LayoutUtility.Ignored(rt)) laidOut.Add(rt);
        return laidOut;
    }

    /// <summary>Places and sizes the children; runs during the layout pass.</summary>
    internal abstract void Arrange();

    public abstract Vector2 LayoutPreferredSize { get; }

    /// <summary>Puts <paramref name="child"/> with its top-left corner <paramref name="x"/> right of and <paramref name="y"/> below this element's top-left corner.</summary>
    protected static void Place(RectTransform child, float x, float y, float width, float height)
    {
        var pv = child.Pivot;
        child.Set(new Vector2(0, 1), new Vector2(0, 1), pv,
            new Vector2(x + pv.X * width, -(y + (1 - pv.Y) * height)), new Vector2(width, height));
    }

    /// <summary>Where a block of <paramref name="used"/> length starts inside <paramref name="room"/> for an alignment fraction.</summary>
    protected static float Align(float room, float used, float fraction) => (room - used) * fraction;
}
