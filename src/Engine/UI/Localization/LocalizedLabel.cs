namespace Engine.UI;

/// <summary>Shows the text of <see cref="Term"/> in the label on its object, each time it is enabled and when the language changes.</summary>
public sealed class LocalizedLabel : MonoBehaviour
{
    string term = "";

    public string Term { get => term; set { term = value ?? ""; Apply(); } }

    protected override void OnEnable() { Localization.LanguageChanged += Apply; Apply(); }
    protected override void OnDisable() => Localization.LanguageChanged -= Apply;

    void Apply()
    {
        if (IsActiveAndEnabled && GetComponent<Label>() is { } label) label.Text = Localization.Get(term);
    }
}
