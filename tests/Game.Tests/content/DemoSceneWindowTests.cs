using Game.Tests.endtoend;

namespace Game.Tests.content;

/// <summary>Draws the art demo in a real window and reads the picture back: the liquid pass must have drawn each liquid.</summary>
public sealed class DemoSceneWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pinfall-demo-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void TheLiquidPassDrawsWaterBlueMagmaWarmAndGasGreen()
    {
        WindowFactAttribute.RequireDisplay();
        var shot = Path.Combine(folder, "demo.png");

        var run = DesktopProcess.Run(["--demo", "--frames", "10", "--screenshot", shot, "--data-dir", folder]);

        Assert.True(run.ExitCode == 0, run.ToString());
        var png = PngPixels.Read(shot);
        // Pool centres of the demo on its 540x960 window; the main camera never draws droplets itself,
        // so these colours come only from the density targets and the threshold pass.
        var seen = new[] { (99, 770), (279, 775), (450, 731) }.Select(p => Dominant(png[p.Item1, p.Item2])).ToList();
        Assert.Equal(new[] { "blue", "red", "green" }, seen);
    }

    static string Dominant(uint rgba)
    {
        int r = (int)(rgba >> 24) & 255, g = (int)(rgba >> 16) & 255, b = (int)(rgba >> 8) & 255;
        if (b > r + 40 && b > g) return "blue";
        if (r > b + 80 && r >= g) return "red";
        if (g > r && g > b) return "green";
        return $"#{rgba:X8}";
    }
}
