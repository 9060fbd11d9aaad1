namespace Engine.UI;

/// <summary>A clipping element: graphics below it are drawn and hit only inside its rectangle.</summary>
public interface IClipper
{
    /// <summary>The clipping rectangle in screen pixels.</summary>
    Rect ClipRect { get; }
}

/// <summary>Clips its children to its own rectangle; draws nothing itself.</summary>
public sealed class RectMask2D : MonoBehaviour, IClipper
{
    public Rect ClipRect => ((RectTransform)Transform).WorldRect;
}

/// <summary>Clips its children to the rectangle of its graphic, which can be shown or hidden.</summary>
public sealed class Mask : MonoBehaviour, IClipper
{
    /// <summary>Whether the mask's own graphic is drawn.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
    public Rect ClipRect => ((RectTransform)Transform).WorldRect;
}
