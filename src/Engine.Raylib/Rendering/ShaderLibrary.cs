using System.Reflection;
using Engine.Drawing;
using Raylib_cs;

namespace Engine.RaylibHost.Rendering;

/// <summary>
/// Fragment shaders by material shader name, compiled on first use against Raylib's default vertex shader: the
/// sources the game defines with the drawing system, else the host's own files ("UI/Grayscale" is
/// Shaders/ui_grayscale.glsl). A shader that fails to build is reported once and drawn plainly.
/// </summary>
internal sealed class ShaderLibrary : IDisposable
{
    readonly Dictionary<string, Shader?> shaders = new();
    readonly Dictionary<(uint, string), int> locations = new();
    readonly Dictionary<(uint, string), int> arrayLocations = new();

    /// <summary>Where the game's shader sources are defined; set by the renderer before each frame.</summary>
    public DrawingSystem? Drawing { get; set; }

    /// <summary>The shader for <paramref name="name"/>, or null for "Default" and for shaders that are missing or broken.</summary>
    public Shader? Get(string name)
    {
        if (string.IsNullOrEmpty(name) || name == "Default") return null;
        if (shaders.TryGetValue(name, out var s)) return s;
        s = Load(name);
        shaders[name] = s;
        return s;
    }

    /// <summary>The location of a uniform array: its first element's ("name[0]"), or the name's own.</summary>
    public int ArrayLocation(Shader shader, string uniform)
    {
        if (arrayLocations.TryGetValue((shader.Id, uniform), out var loc)) return loc;
        loc = Raylib.GetShaderLocation(shader, uniform + "[0]");
        if (loc < 0) loc = Raylib.GetShaderLocation(shader, uniform);
        arrayLocations[(shader.Id, uniform)] = loc;
        return loc;
    }

    public int Location(Shader shader, string uniform)
    {
        if (locations.TryGetValue((shader.Id, uniform), out var loc)) return loc;
        loc = Raylib.GetShaderLocation(shader, uniform);
        locations[(shader.Id, uniform)] = loc;
        return loc;
    }

    Shader? Load(string name)
    {
        var source = Drawing?.ShaderSource(name) ?? Source(name);
        if (source == null)
        {
            Debug.LogError($"Shader '{name}' is not defined and has no file {FileName(name)}; drawing without it");
            return null;
        }
        var shader = Raylib.LoadShaderFromMemory(null, source);
        // A shader that fails to link silently falls back to the default one, which still reads as valid.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Debug.LogError($"Shader '{name}' did not compile; drawing without it");
            return null;
        }
        return shader;
    }

    public static string FileName(string name) => name.ToLowerInvariant().Replace('/', '_').Replace(' ', '_') + ".glsl";

    /// <summary>The GLSL text of a shader name from the embedded files, or null.</summary>
    public static string? Source(string name)
    {
        var asm = Assembly.GetExecutingAssembly();
        var suffix = ".Shaders." + FileName(name);
        var res = asm.GetManifestResourceNames().FirstOrDefault(n => n.EndsWith(suffix, StringComparison.OrdinalIgnoreCase));
        if (res == null) return null;
        using var stream = asm.GetManifestResourceStream(res)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        foreach (var s in shaders.Values) if (s is { } sh) Raylib.UnloadShader(sh);
        shaders.Clear();
        locations.Clear();
    }
}
