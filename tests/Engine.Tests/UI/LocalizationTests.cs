/*
 * Checks term lookup against a translation table on disk and a label that follows its term. Each
 * test gets its own temporary resource root, where a test may write an English table before
 * looking terms up. Missing terms and missing or unreadable tables must yield the term itself.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LocalizationTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "loc-" + Guid.NewGuid().ToString("N"));

    public LocalizationTests()
    {
        // The folder must exist before a table can be written, and the reload follows the root
        // change so that terms from an earlier root are dropped.
        Directory.CreateDirectory(Path.Combine(dir, "Localization"));
        Resources.Root = dir;
        Localization.Reload();
    }

    public void Dispose()
    {
        // The root and table are static, so they are reset before the folder is deleted.
        Resources.Root = null!;
        Localization.Reload();
        Directory.Delete(dir, true);
    }

    void Write(string json) => File.WriteAllText(Path.Combine(dir, "Localization", "English.json"), json);

    [Theory]
    [InlineData("{\"Level\": \"Stage\", \"in\": \"within\"}", "Level", "Stage")]
    [InlineData("{\"Level\": \"Stage\"}", "Missing term", "Missing term")]
    [InlineData("not json at all", "Level", "Level")]
    [InlineData(null, "Level", "Level")]
    [InlineData("{\"Level\": \"Stage\"}", "", "")]
    public void TextByTermFallsBackToTheTerm(string? table, string term, string expected)
    {
        using var host = UiTestKit.Host();
        // No reload follows the write, so the table must not have been read and kept before this
        // point.
        if (table != null) Write(table);
        Assert.Equal(expected, Localization.Get(term));
    }

    [Fact]
    public void ALocalizedLabelShowsItsTermsText()
    {
        using var host = UiTestKit.Host();
        Write("{\"version\": \"Version\"}");
        var canvas = UiTestKit.Canvas();
        var rt = UiTestKit.Rect("v", canvas.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 40));
        var label = rt.GameObject.AddComponent<Label>();
        var loc = rt.GameObject.AddComponent<LocalizedLabel>();
        loc.Term = "version";
        Assert.Equal("Version", label.Text);
        // Reassigning the term must refresh the text at once, as no frame is stepped.
        loc.Term = "Skip";
        Assert.Equal("Skip", label.Text);
    }
}
