using Engine;

namespace Game.Framework;

/// <summary>
/// The close button inside a panel: a click hides the panel directly, unless the panel guards its closing, in
/// which case a refused close shows the guard's toast and the panel stays open.
/// </summary>
public class BackButton : MonoBehaviour
{
    public Panel? panel;
    public ButtonBase? button;

    /// <summary>Fills <see cref="panel"/> from this object or its parents; template builders call it.</summary>
    public void Reset() => panel = GetComponentInParent<Panel>();

    protected override void Awake() => button = GetComponent<ButtonBase>();

    protected override void Start() => button?.onClick.AddListener(OnBack);

    protected override void OnDestroy() => button?.onClick.RemoveListener(OnBack);

    public void OnBack()
    {
        if (panel == null) return;
        if (panel is IHideGuard guard && !guard.CanHide())
        {
            TextNotify.Notice(guard.RefuseNotice);
            return;
        }
        panel.Hide(null);
    }
}
