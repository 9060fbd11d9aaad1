/*
 * Pins down how level files turn JSON values into flags, numbers, sizes and vectors, and back into
 * text. Reading is lenient, with bad or missing values giving false or 0, while writing must be
 * exact and independent of culture.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Game;

namespace Game.Tests.level;

public class LevelJsonTests
{
    /// <summary>
    /// Only the text 1, quoted or bare, sets a flag; 1.0 and "true" do not, and a missing key reads
    /// as false.
    /// </summary>
    [Theory]
    [InlineData("{\"arq\":\"1\"}", true)]
    [InlineData("{\"arq\":1}", true)]
    [InlineData("{\"arq\":\"true\"}", false)]
    [InlineData("{\"arq\":\"1.0\"}", false)]
    [InlineData("{\"arq\":1.0}", false)]
    [InlineData("{}", false)]
    public void FlagsReadOnlyTheIntegerOne(string json, bool expected) =>
        Assert.Equal(expected, LevelJson.Flag(JsonNode.Parse(json), "arq"));

    /// <summary>
    /// Int does not truncate: "7" gives 7, but "2.5" and even "2.0" give 0.
    /// </summary>
    [Theory]
    [InlineData("{\"v\":\"2.5\"}", 2.5f, 0)]
    [InlineData("{\"v\":2.5}", 2.5f, 0)]
    [InlineData("{\"v\":\"7\"}", 7f, 7)]
    [InlineData("{\"v\":\"2.0\"}", 2f, 0)]
    [InlineData("{\"v\":\"abc\"}", 0f, 0)]
    [InlineData("{\"v\":null}", 0f, 0)]
    [InlineData("{}", 0f, 0)]
    public void NumbersReadFromStringsOrBareNumbers(string json, float f, int i)
    {
        var node = JsonNode.Parse(json);
        Assert.Equal(f, LevelJson.Float(node, "v"));
        Assert.Equal(i, LevelJson.Int(node, "v"));
    }

    [Fact]
    public void SizeLiftsZeros()
    {
        // A zero side becomes 1.401298E-45, the smallest positive float, so it is no longer
        // exactly zero; the 2 is untouched.
        var size = LevelJson.ReadSize(JsonNode.Parse("{\"x\":\"0\",\"y\":\"2\"}"));
        Assert.Equal(new Vector2(1.401298E-45f, 2f), size);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-2.35f)]
    [InlineData(1e-7f)]
    [InlineData(123456.789f)]
    [InlineData(1f / 3f)]
    public void FloatsRoundTripAsStrings(float f)
    {
        var node = LevelJson.WriteVector3(new Vector3(f, 0, -f));
        Assert.Equal(System.Text.Json.JsonValueKind.String, node["x"]!.GetValueKind());
        // Goes through real text, so the digits written must be enough to restore exactly the same
        // float, even for 1/3.
        var back = LevelJson.ReadVector3(JsonNode.Parse(node.ToJsonString()));
        Assert.Equal(new Vector3(f, 0, -f), back);
    }

    [Fact]
    public void WrittenTextIgnoresTheMachineCulture()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so culture-bound code would give "1,5" here.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("1.5", LevelJson.Write(1.5f));
            Assert.Equal(1.5f, LevelJson.Float(JsonNode.Parse("{\"v\":\"1.5\"}"), "v"));
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }

    /// <summary>
    /// Angles a hair from a whole degree snap to it, and 359.99998 wraps round to 0, while 12.3456
    /// is kept. Results are compared as text because -0 equals 0 as a float but prints differently.
    /// </summary>
    [Theory]
    [InlineData(180.00002f, 180f)]
    [InlineData(89.99999f, 90f)]
    [InlineData(-0f, 0f)]
    [InlineData(359.99998f, 0f)]
    [InlineData(12.3456f, 12.3456f)]
    public void AnglesLoseTheNoiseOfARotationReadBack(float angle, float written) =>
        Assert.Equal(LevelJson.Write(written), LevelJson.Write(LevelJson.CleanAngles(new Vector3(0f, 0f, angle)).Z));
}
