using Engine;

namespace Game.Framework;

/// <summary>
/// Base of every screen and popup. Panels are opened and closed through the panel manager; a panel copied a
/// second time by <see cref="UIPanels{T}.ShowType.Duplicate"/> is destroyed when it hides.
/// </summary>
public partial class Panel : MonoBehaviour
{
    public bool physicBackEnable = true;
    public bool duplicated;
    Action? onShow;
    Action? onHide;

    /// <summary>The data of the last <see cref="Show"/>, handed back when the panel above it closes.</summary>
    public object? LastData { get; private set; }

    /// <summary>Whether the back step (Escape) may close this panel.</summary>
    public virtual bool PhysicBackEnable => physicBackEnable;

    /// <summary>Subclasses that override this run it first.</summary>
    protected override void Start() { }

    /// <summary>Makes the panel visible in front of its siblings; the base ignores <paramref name="data"/>.</summary>
    public virtual void Show(object? data, bool duplicated)
    {
        this.duplicated = duplicated;
        LastData = data;
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        onShow?.Invoke();
    }

    /// <summary>Hides the panel and reports it to the manager; a duplicate copy is destroyed.</summary>
    public virtual void Hide(object? data)
    {
        // The manager hears first, so a panel that the hide action opens next does not keep this one in the stack.
        if (!duplicated) GameObject.SetActive(false);
        PanelHost.Current?.OnHide(this);
        onHide?.Invoke();
        if (duplicated) Destroy(GameObject);
    }

    public virtual void Back()
    {
        if (PhysicBackEnable) Hide(null);
    }

    /// <summary>Replaces the action run at the end of every <see cref="Show"/>.</summary>
    public void OnShow(Action? action) => onShow = action;

    /// <summary>Replaces the action run on every <see cref="Hide"/>; it stays set until replaced.</summary>
    public void OnHide(Action? action) => onHide = action;
}
