namespace Engine;

/// <summary>A rectangle with its origin at the bottom left.</summary>
public struct Rect : IEquatable<Rect>
{
    public float X, Y, Width, Height;
    public Rect(float x, float y, float width, float height) { X = x; Y = y; Width = width; Height = height; }
    public readonly float XMin => X;
    public readonly float YMin => Y;
    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly System.Numerics.Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public readonly System.Numerics.Vector2 Size => new(Width, Height);
    public readonly System.Numerics.Vector2 Min => new(X, Y);
    public readonly System.Numerics.Vector2 Max => new(XMax, YMax);
    public readonly bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X < XMax && p.Y >= Y && p.Y < YMax;
    public readonly bool Overlaps(Rect o) => o.XMax > X && o.X < XMax && o.YMax > Y && o.Y < YMax;
    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);
    public readonly bool Equals(Rect o) => X == o.X && Y == o.Y && Width == o.Width && Height == o.Height;
    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Width, Height);
    public static bool operator ==(Rect a, Rect b) => a.Equals(b);
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);
    public override readonly string ToString() => $"(x:{X}, y:{Y}, w:{Width}, h:{Height})";
}

/// <summary>The window's size in pixels, its dots per inch and safe area; set by the host.</summary>
public sealed class ScreenState
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    /// <summary>Dots per inch; 0 when the host does not know.</summary>
    public float Dpi { get; set; } = 96f;
    Rect? safeArea;
    public Rect SafeArea { get => safeArea ?? new Rect(0, 0, Width, Height); set => safeArea = value; }
    /// <summary>Bumped on every size change, so views can refit.</summary>
    public int Version { get; private set; }
    public event Action? Resized;

    public void SetSize(int width, int height)
    {
        if (width == Width && height == Height) return;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Version++;
        Resized?.Invoke();
    }
}

public static class Screen
{
    static ScreenState S => EngineLoop.Current.Screen;
    public static int Width => S.Width;
    public static int Height => S.Height;
    public static float Dpi => S.Dpi;
    public static Rect SafeArea => S.SafeArea;
}

/// <summary>Facts about the running program.</summary>
public static class Application
{
    /// <summary>The application's identifier, as the game sets it (empty until then).</summary>
    public static string Identifier { get; set; } = "";
    public static string Version { get; set; } = "1.0.0";
    /// <summary>The product's name, as the game sets it (empty until then); the window host shows it as the title.</summary>
    public static string ProductName { get; set; } = "";
    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsPlaying => EngineLoop.HasCurrent;
    /// <summary>Where saved data and logs go; set by the host.</summary>
    public static string PersistentDataPath { get; set; } = Path.GetTempPath();
    public static bool QuitRequested => EngineLoop.HasCurrent && EngineLoop.Current.QuitRequested;
    public static void Quit() { if (EngineLoop.HasCurrent) EngineLoop.Current.RequestQuit(); }
    public static void OpenURL(string url) => OpenUrlHandler?.Invoke(url);
    /// <summary>What OpenURL does; the desktop host may open a browser, tests record the call.</summary>
    public static Action<string>? OpenUrlHandler { get; set; }
}
