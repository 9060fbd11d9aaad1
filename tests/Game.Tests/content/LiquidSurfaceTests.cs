using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Tests.framework;

namespace Game.Tests.content;

public class LiquidSurfaceTests
{
    /// <summary>The host compiles the surface's shader from the source the game defines, not from a file of its own.</summary>
    [Fact]
    public void TheSurfaceDefinesTheShaderItsMaterialNames()
    {
        using var game = new GameHost();
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        var surface = LiquidSurface.Create(camera, 4, 5, "Default", 0);
        var source = game.Loop.Drawing.ShaderSource(surface.Material.Shader);
        Assert.NotNull(source);
        Assert.StartsWith("#version 330", source);
        Assert.Contains("uniform float _cutOffStrokeArray[12];", source);
    }
}
