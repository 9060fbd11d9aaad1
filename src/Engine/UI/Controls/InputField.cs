/*
 * Keeps an edited string and polls the keyboard for it in Update while the box has focus. A click
 * takes focus by setting IsFocused and making this object the UI's selected one; Update ends the
 * edit once the selection is elsewhere. Every change, typed or assigned, goes through the Text
 * setter, which filters it, redraws and raises OnValueChanged.
 */
namespace Engine.UI;

public enum InputContentType { Standard = 0, IntegerNumber = 1 }

/// <summary>
/// A one-line text box for developer panels: a click focuses it, letters, digits, space and backspace edit it,
/// Return or a click elsewhere ends the edit. The text shows in <see cref="TextComponent"/>, the placeholder while empty.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    string text = "";

    public Label? TextComponent { get; set; }
    public Graphic? Placeholder { get; set; }
    public InputContentType ContentType { get; set; }
    /// <summary>The longest text accepted; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public UiEvent<string> OnValueChanged { get; private set; } = new();
    /// <summary>Raised with the text when an edit ends.</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();
    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        // Input that filters down to the current text raises no event, as when a letter is typed
        // into an integer field; the display is still refreshed.
        set { var v = Filter(value ?? ""); if (v == text) { Show(); return; } text = v; Show(); OnValueChanged.Invoke(text); }
    }

    protected override void OnEnable() { base.OnEnable(); Show(); }
    protected override void OnDisable() { base.OnDisable(); if (IsFocused) EndEdit(); }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        IsFocused = true;
        EngineLoop.Current.Ui.SetSelected(GameObject);
    }

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var ui = EngineLoop.Current.Ui;
        if (ui.CurrentSelected != GameObject || !IsInteractable()) { EndEdit(); return; }
        var input = EngineLoop.Current.Input;
        // Escape ends the edit just as Return does: the typed text stays and OnEndEdit is raised.
        if (input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.Escape)) { EndEdit(); return; }
        if (input.GetKeyDown(KeyCode.Backspace) && text.Length > 0) Text = text[..^1];
        var shift = input.GetKey(KeyCode.LeftShift) || input.GetKey(KeyCode.RightShift);
        for (var k = KeyCode.Alpha0; k <= KeyCode.Alpha9; k++)
            if (input.GetKeyDown(k)) Text = text + (char)('0' + (k - KeyCode.Alpha0));
        for (var k = KeyCode.A; k <= KeyCode.Z; k++)
            if (input.GetKeyDown(k)) Text = text + (char)((shift ? 'A' : 'a') + (k - KeyCode.A));
        if (input.GetKeyDown(KeyCode.Space)) Text = text + " ";
    }

    void EndEdit()
    {
        // Cleared before the event, so a handler that disables this object does not raise
        // OnEndEdit a second time through OnDisable.
        IsFocused = false;
        OnEndEdit.Invoke(text);
    }

    string Filter(string v)
    {
        // A minus survives only at index 0 of the unfiltered string: "-1-2" becomes "-12". A lone
        // "-" passes, so listeners can receive text that is not yet a number.
        if (ContentType == InputContentType.IntegerNumber)
            v = new string(v.Where((c, i) => char.IsAsciiDigit(c) || (c == '-' && i == 0)).ToArray());
        if (CharacterLimit > 0 && v.Length > CharacterLimit) v = v[..CharacterLimit];
        return v;
    }

    void Show()
    {
        if (TextComponent != null && !TextComponent.IsDestroyed) TextComponent.Text = text;
        if (Placeholder != null && !Placeholder.IsDestroyed) Placeholder.Enabled = text.Length == 0;
    }
}
