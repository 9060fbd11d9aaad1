namespace Engine.Drawing;

/// <summary>
/// Something drawn in the world: a sorting layer and order, a material and a visibility flag. It is listed for
/// drawing while enabled and active; subclasses say what they draw.
/// </summary>
public abstract class Renderer : MonoBehaviour
{
    /// <summary>Name of the sorting layer (see <see cref="SortingLayer"/>).</summary>
    public string SortingLayerName { get; set; } = SortingLayer.DefaultName;
    /// <summary>Order within the layer; higher draws in front.</summary>
    public int SortingOrder { get; set; }
    /// <summary>The material drawn with; null draws plainly with alpha blending.</summary>
    public Material? Material { get; set; }
    /// <summary>The material shared with other renderers (the same object as <see cref="Material"/> here).</summary>
    public Material? SharedMaterial { get => Material; set => Material = value; }
    /// <summary>True hides the renderer without disabling it.</summary>
    public bool ForceHidden { get; set; }

    /// <summary>True when it has something to draw.</summary>
    public virtual bool IsVisible => !ForceHidden;

    [NonCopied] internal long EnableSequence;

    internal override void CallOnEnable()
    {
        EngineLoop.Current.Drawing.Add(this);
        base.CallOnEnable();
    }

    internal override void CallOnDisable()
    {
        EngineLoop.Current.Drawing.Remove(this);
        base.CallOnDisable();
    }
}
