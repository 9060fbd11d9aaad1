/*
 * Checks the value store behind a material: copying it, asking whether a name is set, and counting
 * changes. The first test fills a source, copies it, then changes the source, so whatever differs
 * in the copy would betray shared state. The others work on fresh materials and need no running
 * engine loop.
 */
using Engine.Drawing;

namespace Engine.Tests.Drawing;

public class MaterialTests
{
    [Fact]
    public void ACopyKeepsEveryValueAndChangesApartFromItsSource()
    {
        var target = new RenderTexture(4, 4);
        var source = new Material("Liquid/Threshold") { Blend = BlendMode.AddColors };
        source.SetFloat("_Cutoff", 0.3f);
        source.SetColor("_Color", Color.Red);
        source.SetTexture("_MainTex", target);
        var colours = new[] { Color.Red, Color.Blue };
        source.SetColorArray("_colorArray", colours);
        source.SetFloatArray("_cutOffStrokeArray", new[] { 0.3f, 0.1f });

        var copy = new Material(source);
        // Changed after the copy was made: the copy must still read red first, so the caller's
        // array may not reach it.
        colours[0] = Color.Green;
        source.SetFloat("_Cutoff", 0.9f);
        // Writes through whatever the getter hands out; even if that is the source's own array,
        // the copy's second colour must stay blue.
        source.GetColorArray("_colorArray")![1] = Color.White;

        Assert.Equal(("Liquid/Threshold", BlendMode.AddColors, 0.3f, Color.Red), (copy.Shader, copy.Blend, copy.GetFloat("_Cutoff"), copy.Color));
        // Textures are shared by reference, unlike the arrays.
        Assert.Same(target, copy.MainTexture);
        Assert.Equal(new[] { Color.Red, Color.Blue }, copy.GetColorArray("_colorArray"));
        Assert.Equal(new[] { 0.3f, 0.1f }, copy.GetFloatArray("_cutOffStrokeArray"));
    }

    [Theory]
    [InlineData("_Cutoff", true)]
    [InlineData("_colorArray", true)]
    [InlineData("_MainTex", true)]
    [InlineData("_Missing", false)]
    public void HasPropertyCoversEveryKind(string name, bool expected)
    {
        var m = new Material();
        m.SetFloat("_Cutoff", 1f);
        m.SetColorArray("_colorArray", new[] { Color.White });
        m.SetTexture("_MainTex", new RenderTexture(1, 1));

        Assert.Equal(expected, m.HasProperty(name));
    }

    [Fact]
    public void UnsetValuesReadAsDefaultsAndChangesBumpTheVersion()
    {
        var m = new Material();
        var before = m.Version;
        Assert.Equal((0f, Color.White, (Texture?)null), (m.GetFloat("_x"), m.GetColor("_c"), m.GetTexture("_t")));

        m.SetVector("_v", System.Numerics.Vector4.One);
        m.SetTexture("_t", null);

        // Two setters ran, so two steps: the three reads add nothing, and storing a null texture
        // still counts as a change.
        Assert.Equal(before + 2, m.Version);
    }
}
