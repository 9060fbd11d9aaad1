using Engine;
using Engine.Drawing;
using Game.Content.Art;

namespace Game.Liquid;

/// <summary>
/// The scene's table of liquid looks: fill and stroke colours and the cut-off and edge band of six colour schemes,
/// written into the surface material so up to six liquids share one threshold pass.
/// </summary>
public sealed class MultiColorManager : MonoBehaviour
{
    public const string ObjectName = "Fluxel_MultiColorManager";
    public const string EffectCameraName = "1-EffectCamera";
    public const string EffectQuadName = "EffectQuad";

    public static MultiColorManager? instance;
    static EngineLoop? instanceLoop;

    public Color[] _arrayColors = new Color[12];
    public float[] _arrayCutOffStroke = new float[12];
    public Camera? fresnelCamera;
    public ResizeQuadEffectController? quadEffect;
    public MetaballParticleClass[] _allparticles = System.Array.Empty<MetaballParticleClass>();

    /// <summary>The manager of the running scene, or null before the first call of a scene.</summary>
    public static MultiColorManager? Current => instance != null && instance.Exists() && instanceLoop == EngineLoop.Current ? instance : null;

    /// <summary>A colour scheme outside 1..6 reads as scheme 1.</summary>
    public static int SchemeOrDefault(int scheme) => scheme is >= 1 and <= 6 ? scheme : 1;

    /// <summary>Finds or makes the scene's manager; a new one starts with <paramref name="_c"/> in every colour slot.</summary>
    public static void Initialize(Color _c)
    {
        if (Current != null) return;
        var found = GameObject.Find(ObjectName);
        var manager = found?.GetComponent<MultiColorManager>();
        if (manager == null)
        {
            foreach (var other in FindObjectsOfType<MultiColorManager>(includeInactive: true)) DestroyImmediate(other.GameObject);
            manager = new GameObject(ObjectName).AddComponent<MultiColorManager>();
        }
        instance = manager;
        instanceLoop = EngineLoop.Current;
        Array.Fill(manager._arrayColors, _c);
        Array.Fill(manager._arrayCutOffStroke, 0.3f);
        // The stone that water and magma make is drawn in its own slot, which no spawner writes.
        int stone = LiquidArt.StoneScheme;
        manager._arrayColors[2 * stone - 2] = LiquidArt.Stone.Fill;
        manager._arrayColors[2 * stone - 1] = LiquidArt.Stone.Stroke;
        manager._arrayCutOffStroke[2 * stone - 2] = LiquidArt.Stone.Cutoff;
        manager._arrayCutOffStroke[2 * stone - 1] = LiquidArt.Stone.Band;
    }

    /// <summary>Gives every spawner of the scene <paramref name="StrokeColor"/>.</summary>
    /// <remarks>The effect camera keeps its clear background: its target's channels are droplet densities.</remarks>
    public static void SetFresnelColor(Color StrokeColor)
    {
        Initialize(StrokeColor);
        var m = instance!;
        if (m.fresnelCamera == null) m.fresnelCamera = GameObject.Find(EffectCameraName)?.GetComponent<Camera>();
        foreach (var spawner in FindObjectsOfType<Fluxel_Spawner>()) spawner.StrokeColor = StrokeColor;
    }

    /// <summary>Sets the surface quad's sorting order.</summary>
    public static void SetSorting(int sortingID)
    {
        Initialize(Color.White);
        var m = instance!;
        if (m.quadEffect == null && GameObject.Find(EffectQuadName) is { } quad)
            m.quadEffect = quad.GetComponent<ResizeQuadEffectController>() ?? quad.AddComponent<ResizeQuadEffectController>();
        m.quadEffect?.SetSorting(sortingID);
    }

    /// <summary>Writes scheme <paramref name="scheme"/> (1..6; others read as 1) into the table and the table into <paramref name="material"/>.</summary>
    public static void SetColorScheme(int scheme, Material? material, Color fillColor, Color strokeColor, float AlphaCutoff, float AlphaStroke)
    {
        Initialize(fillColor);
        var m = instance!;
        int s = SchemeOrDefault(scheme);
        bool changed = m._arrayColors[2 * s - 2] != fillColor || m._arrayColors[2 * s - 1] != strokeColor
            || m._arrayCutOffStroke[2 * s - 2] != AlphaCutoff || m._arrayCutOffStroke[2 * s - 1] != AlphaStroke;
        m._arrayColors[2 * s - 2] = fillColor;
        m._arrayColors[2 * s - 1] = strokeColor;
        m._arrayCutOffStroke[2 * s - 2] = AlphaCutoff;
        m._arrayCutOffStroke[2 * s - 1] = AlphaStroke;
        if (material == null || (!changed && m.writtenTo == material)) return;
        // Each write copies the arrays, so an unchanged table is not written again.
        m.writtenTo = material;
        material.SetColorArray("_colorArray", m._arrayColors);
        material.SetFloatArray("_cutOffStrokeArray", m._arrayCutOffStroke);
    }

    [NonCopied] Material? writtenTo;

    /// <summary>Every droplet of the scene.</summary>
    public static MetaballParticleClass[] GetAllParticles()
    {
        Initialize(Color.White);
        instance!._allparticles = FindObjectsOfType<MetaballParticleClass>().ToArray();
        return instance._allparticles;
    }

    /// <summary>The material of the scene's liquid surface, or null when the scene draws no liquid.</summary>
    public static Material? SurfaceMaterial() => FindObjectOfType<LiquidSurface>()?.Material;
}
