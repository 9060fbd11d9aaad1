/*
 * Reads the shipped English.json as a flat map from term to text, spot-checks two terms and
 * requires that no text is blank.
 */
using System.Text.Json;

namespace Game.Tests.content;

public class EnglishTableTests
{
    [Fact]
    public void TheShippedEnglishTableReadsAsTermsToTexts()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Resources", "Localization", "English.json");
        // A nested object or a number as a value makes this throw, so the flat shape is checked
        // too.
        var table = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        Assert.Equal("Level", table["Level"]);
        Assert.Equal("Version", table["version"]);
        Assert.All(table, kv => Assert.False(string.IsNullOrWhiteSpace(kv.Value), kv.Key));
    }
}
