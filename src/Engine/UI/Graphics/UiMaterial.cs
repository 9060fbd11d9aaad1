namespace Engine.UI;

/// <summary>A shading of interface graphics. Two exist: the normal one and a greyscale one for disabled looks.</summary>
public sealed class UiMaterial : EngineObject
{
    UiMaterial(string name, bool greyscale) { Name = name; Greyscale = greyscale; }

    /// <summary>True for the greyscale shading.</summary>
    public bool Greyscale { get; }

    public static UiMaterial Default { get; } = new("UI/Default", false);
    public static UiMaterial Grey { get; } = new("UI/Greyscale", true);
}
