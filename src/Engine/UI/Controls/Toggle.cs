namespace Engine.UI;

/// <summary>An on-off control; a click flips it. Its <see cref="Graphic"/> (the check mark) shows while it is on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;

    /// <summary>Raised with the new value whenever <see cref="IsOn"/> changes.</summary>
    public UiEvent<bool> OnValueChanged { get; private set; } = new();
    /// <summary>The check mark, shown only while on.</summary>
    public Graphic? Graphic { get; set; }
    /// <summary>The group that keeps at most one of its toggles on.</summary>
    public ToggleGroup? Group { get; set; }

    public bool IsOn { get => isOn; set => Set(value, true); }

    /// <summary>Changes the value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    protected override void OnEnable() { base.OnEnable(); ShowGraphic(); }

    void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        // A group that must keep one toggle on refuses to switch off its last one.
        if (!value && isOn && Group is { AllowSwitchOff: false } g && !g.AnyOtherOn(this)) return;
        isOn = value;
        if (value && Group != null) Group.TurnOthersOff(this);
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(value);
    }

    void ShowGraphic() { if (Graphic != null && !Graphic.IsDestroyed) Graphic.Enabled = isOn; }

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (e.Button != 0 || !IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !isOn;
    }
}

/// <summary>Keeps at most one of the toggles that name it on.</summary>
public sealed class ToggleGroup : MonoBehaviour
{
    readonly List<Toggle> toggles = new();

    /// <summary>Whether the last toggle that is on may be switched off.</summary>
    public bool AllowSwitchOff { get; set; }

    public void Register(Toggle t) { if (!toggles.Contains(t)) toggles.Add(t); t.Group = this; }

    internal bool AnyOtherOn(Toggle t) => toggles.Any(o => o != t && o.IsOn);

    internal void TurnOthersOff(Toggle t)
    {
        foreach (var o in toggles.ToArray())
            if (o != t && o.IsOn) o.IsOn = false;
    }
}
