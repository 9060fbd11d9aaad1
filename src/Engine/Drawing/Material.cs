using System.Numerics;

namespace Engine.Drawing;

/// <summary>How a renderer's pixels combine with what is already drawn.</summary>
public enum BlendMode
{
    Alpha,
    /// <summary>Adds the picture weighted by its alpha: glows and sparks.</summary>
    Additive,
    Multiply,
    Premultiplied,
    /// <summary>Adds colour and alpha as they are, for premultiplied pictures summed into a target (liquid density blobs).</summary>
    AddColors,
}

/// <summary>
/// A named shader with uniforms set by name: floats, colours, vectors, textures and arrays of floats or colours.
/// The shader name "Default" draws the sprite as it is; other names are shaders the game defines with
/// <see cref="DrawingSystem.DefineShader"/>, or the window host's own.
/// </summary>
public sealed class Material
{
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, Color> colors = new();
    readonly Dictionary<string, Vector4> vectors = new();
    readonly Dictionary<string, Texture> textures = new();
    readonly Dictionary<string, float[]> floatArrays = new();
    readonly Dictionary<string, Color[]> colorArrays = new();

    public Material(string shader = "Default") { Shader = shader; }

    /// <summary>A copy with the same shader and values (arrays copied).</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        Blend = source.Blend;
        Name = source.Name;
        foreach (var p in source.floats) floats[p.Key] = p.Value;
        foreach (var p in source.colors) colors[p.Key] = p.Value;
        foreach (var p in source.vectors) vectors[p.Key] = p.Value;
        foreach (var p in source.textures) textures[p.Key] = p.Value;
        foreach (var p in source.floatArrays) floatArrays[p.Key] = (float[])p.Value.Clone();
        foreach (var p in source.colorArrays) colorArrays[p.Key] = (Color[])p.Value.Clone();
    }

    public string Name { get; set; } = "";
    public string Shader { get; set; }
    public BlendMode Blend { get; set; } = BlendMode.Alpha;
    /// <summary>Bumped on every change, so the host re-uploads only what changed.</summary>
    public int Version { get; private set; }

    /// <summary>The main colour ("_Color"), white when unset.</summary>
    public Color Color { get => GetColor("_Color"); set => SetColor("_Color", value); }
    /// <summary>The main texture ("_MainTex").</summary>
    public Texture? MainTexture { get => GetTexture("_MainTex"); set => SetTexture("_MainTex", value); }

    public void SetFloat(string name, float value) { floats[name] = value; Version++; }
    public float GetFloat(string name) => floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetInt(string name, int value) => SetFloat(name, value);
    public void SetColor(string name, Color value) { colors[name] = value; Version++; }
    public Color GetColor(string name) => colors.TryGetValue(name, out var v) ? v : Color.White;
    public void SetVector(string name, Vector4 value) { vectors[name] = value; Version++; }
    public Vector4 GetVector(string name) => vectors.TryGetValue(name, out var v) ? v : Vector4.Zero;

    /// <summary>Sets a texture uniform; null removes it.</summary>
    public void SetTexture(string name, Texture? value)
    {
        if (value == null) textures.Remove(name); else textures[name] = value;
        Version++;
    }

    public Texture? GetTexture(string name) => textures.TryGetValue(name, out var v) ? v : null;
    /// <summary>Sets a float array uniform (copied).</summary>
    public void SetFloatArray(string name, IReadOnlyList<float> values) { floatArrays[name] = values.ToArray(); Version++; }
    public float[]? GetFloatArray(string name) => floatArrays.TryGetValue(name, out var v) ? v : null;
    /// <summary>Sets a colour array uniform (copied).</summary>
    public void SetColorArray(string name, IReadOnlyList<Color> values) { colorArrays[name] = values.ToArray(); Version++; }
    public Color[]? GetColorArray(string name) => colorArrays.TryGetValue(name, out var v) ? v : null;

    public bool HasProperty(string name) =>
        floats.ContainsKey(name) || colors.ContainsKey(name) || vectors.ContainsKey(name) || textures.ContainsKey(name)
        || floatArrays.ContainsKey(name) || colorArrays.ContainsKey(name);

    // The drawing host walks these every time the material is bound; the concrete tables enumerate without allocating.
    internal Dictionary<string, float> FloatTable => floats;
    internal Dictionary<string, Color> ColorTable => colors;
    internal Dictionary<string, Vector4> VectorTable => vectors;
    internal Dictionary<string, Texture> TextureTable => textures;
    internal Dictionary<string, float[]> FloatArrayTable => floatArrays;
    internal Dictionary<string, Color[]> ColorArrayTable => colorArrays;

    public IReadOnlyDictionary<string, float> Floats => floats;
    public IReadOnlyDictionary<string, Color> Colors => colors;
    public IReadOnlyDictionary<string, Vector4> Vectors => vectors;
    public IReadOnlyDictionary<string, Texture> Textures => textures;
    public IReadOnlyDictionary<string, float[]> FloatArrays => floatArrays;
    public IReadOnlyDictionary<string, Color[]> ColorArrays => colorArrays;

    public override string ToString() => $"Material '{Name}' ({Shader})";
}
