/*
 * Tracks the shader and blend mode in force, so that consecutive plain draws need no switch. Use
 * compares the wanted state with the fields active and blend, drops the old state through End,
 * then begins the new one and uploads the material's values. A caller finishes with End, or the
 * last material stays in force for later drawing. Uniform locations come from ShaderLibrary and
 * extra textures from TextureCache.
 */
using System.Numerics;
using Engine.Drawing;
using Raylib_cs;
using Material = Engine.Drawing.Material;

namespace Engine.RaylibHost.Rendering;

/// <summary>Switches to a material's shader and blend mode and uploads its uniforms; "_MainTex" is the texture drawn, so it is not uploaded.</summary>
internal sealed class MaterialBinder
{
    readonly ShaderLibrary shaders;
    readonly TextureCache textures;
    Shader? active;
    Drawing.BlendMode blend = Drawing.BlendMode.Alpha;

    public MaterialBinder(ShaderLibrary shaders, TextureCache textures)
    {
        this.shaders = shaders;
        this.textures = textures;
    }

    /// <summary>Makes <paramref name="material"/> (or plain drawing with <paramref name="fallbackBlend"/>) current.</summary>
    public void Use(Material? material, Drawing.BlendMode fallbackBlend = Drawing.BlendMode.Alpha)
    {
        var wantBlend = material?.Blend ?? fallbackBlend;
        var shader = material == null ? null : shaders.Get(material.Shader);
        // Only plain drawing may skip the switch. With a shader, values are uploaded again even
        // for the same material, since its tables may have changed since the last call.
        if (shader is null && active is null && wantBlend == blend) return;
        // Leaving the old shader first flushes quads still batched, so they are drawn with the
        // uniforms they were queued under.
        End();
        if (wantBlend != Drawing.BlendMode.Alpha) Raylib.BeginBlendMode(wantBlend.ToRl());
        blend = wantBlend;
        if (shader is { } s)
        {
            Raylib.BeginShaderMode(s);
            active = s;
            Upload(s, material!);
        }
    }

    /// <summary>Back to plain alpha drawing.</summary>
    public void End()
    {
        if (active != null) { Raylib.EndShaderMode(); active = null; }
        if (blend != Drawing.BlendMode.Alpha) { Raylib.EndBlendMode(); blend = Drawing.BlendMode.Alpha; }
    }

    /// <summary>
    /// Reused between uploads, it grows but does not shrink: 64 floats hold 16 colours, and 20
    /// colours make it 80. Leftovers past the current array go unread because the upload passes the
    /// array's length.
    /// </summary>
    float[] flat = new float[64];

    void Upload(Shader s, Material m)
    {
        foreach (var (name, v) in m.FloatTable) Set(s, name, v, ShaderUniformDataType.Float);
        foreach (var (name, c) in m.ColorTable) Set(s, name, new Vector4(c.R, c.G, c.B, c.A), ShaderUniformDataType.Vec4);
        foreach (var (name, v) in m.VectorTable) Set(s, name, v, ShaderUniformDataType.Vec4);
        foreach (var (name, arr) in m.FloatArrayTable)
        {
            var loc = shaders.ArrayLocation(s, name);
            if (loc >= 0 && arr.Length > 0) Raylib.SetShaderValueV(s, loc, arr, ShaderUniformDataType.Float, arr.Length);
        }
        foreach (var (name, arr) in m.ColorArrayTable)
        {
            var loc = shaders.ArrayLocation(s, name);
            if (loc < 0 || arr.Length == 0) continue;
            if (flat.Length < arr.Length * 4) flat = new float[arr.Length * 4];
            for (int i = 0; i < arr.Length; i++) { flat[4 * i] = arr[i].R; flat[4 * i + 1] = arr[i].G; flat[4 * i + 2] = arr[i].B; flat[4 * i + 3] = arr[i].A; }
            Raylib.SetShaderValueV(s, loc, flat, ShaderUniformDataType.Vec4, arr.Length);
        }
        foreach (var (name, tex) in m.TextureTable)
        {
            if (name == "_MainTex") continue;
            var loc = shaders.Location(s, name);
            if (loc >= 0) Raylib.SetShaderValueTexture(s, loc, textures.Get(tex));
        }
        // The loop's own clock, unscaled: a paused game keeps its shimmer, and a frame drawn again looks the same.
        Set(s, "_Time", EngineLoop.Current.Time.UnscaledTime, ShaderUniformDataType.Float);
    }

    void Set<T>(Shader s, string name, T value, ShaderUniformDataType type) where T : unmanaged
    {
        // A negative location means the shader has no such uniform, so a material may carry values
        // it does not use.
        var loc = shaders.Location(s, name);
        if (loc >= 0) Raylib.SetShaderValue(s, loc, value, type);
    }
}
