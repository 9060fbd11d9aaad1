using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Game.Content.Art;

/// <summary>
/// Composes droplets into liquid: density cameras draw the blobs of the liquid layers into screen-sized targets
/// (schemes 1..3 on the first layer, 4..6 on the second), and a full-screen quad in front of the main camera's scene
/// draws the surface through the threshold material with the colour table of <see cref="SetScheme"/>.
/// </summary>
public sealed class LiquidSurface : MonoBehaviour
{
    readonly Color[] colors = new Color[12];
    readonly float[] cutoffs = new float[12];
    readonly Color[] cores = new Color[6];
    readonly Color[] glows = new Color[6];
    readonly Color[] effects = new Color[6];
    Camera? main;
    int layer2;
    readonly List<Camera> densityCameras = new();

    public Material Material { get; } = new(LiquidShader.Name) { Name = "Liquid surface" };
    public RenderTexture? Density { get; private set; }
    public RenderTexture? Density2 { get; private set; }

    /// <summary>Builds the composition on <paramref name="mainCamera"/>'s object; the main camera stops drawing the liquid layers.</summary>
    public static LiquidSurface Create(Camera mainCamera, int liquidLayer, int liquidLayer2, string sortingLayer, int sortingOrder)
    {
        DrawingSystem.Current.DefineShader(LiquidShader.Name, LiquidShader.Source);
        var go = new GameObject("EffectQuad");
        go.Transform.SetParent(mainCamera.Transform, false);
        var surface = go.AddComponent<LiquidSurface>();
        surface.main = mainCamera;
        surface.layer2 = liquidLayer2;
        mainCamera.CullingMask &= ~((1 << liquidLayer) | (1 << liquidLayer2));
        surface.Density = surface.AddDensityCamera("1-EffectCamera", liquidLayer);
        surface.Density2 = surface.AddDensityCamera("1-EffectCamera2", liquidLayer2);
        var quad = go.AddComponent<FullScreenQuad>();
        quad.CoverDrawnOnly = true;
        quad.Material = surface.Material;
        quad.SortingLayerName = sortingLayer;
        quad.SortingOrder = sortingOrder;
        surface.Material.MainTexture = surface.Density;
        surface.Material.SetTexture("_EffectTex2", surface.Density2);
        surface.Material.SetFloat("_hasSecond", 1f);
        for (int s = 1; s <= 6; s++) surface.SetScheme(s, LiquidArt.Schemes[s - 1]);
        return surface;
    }

    RenderTexture AddDensityCamera(string name, int layer)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(main!.Transform, false);
        var cam = go.AddComponent<Camera>();
        cam.Depth = main.Depth - 1;
        cam.CullingMask = 1 << layer;
        cam.BackgroundColor = Color.Clear;
        cam.OrthographicSize = main.OrthographicSize;
        cam.TargetTexture = RenderTexture.ScreenSized(name);
        densityCameras.Add(cam);
        return cam.TargetTexture;
    }

    /// <summary>Writes look <paramref name="look"/> into slot <paramref name="scheme"/> (1..6) of the colour table.</summary>
    public void SetScheme(int scheme, LiquidScheme look)
    {
        if (scheme < 1 || scheme > 6) throw new ArgumentOutOfRangeException(nameof(scheme), scheme, "SetScheme: a liquid scheme is 1..6");
        colors[2 * scheme - 2] = look.Fill;
        colors[2 * scheme - 1] = look.Stroke;
        cutoffs[2 * scheme - 2] = look.Cutoff;
        cutoffs[2 * scheme - 1] = look.Band;
        cores[scheme - 1] = look.Core;
        glows[scheme - 1] = look.Glow;
        effects[scheme - 1] = new Color(look.Swirl, look.Glitter, 0f, 0f);
        Material.SetColorArray("_colorArray", colors);
        Material.SetFloatArray("_cutOffStrokeArray", cutoffs);
        Material.SetColorArray("_coreColorArray", cores);
        Material.SetColorArray("_glowArray", glows);
        Material.SetColorArray("_fxArray", effects);
    }

    protected override void LateUpdate()
    {
        if (main == null || Density == null) return;
        foreach (var c in densityCameras) c.OrthographicSize = main.OrthographicSize;
        // Most levels have at most three liquids: the second target is drawn only while something is on its layer.
        bool second = false;
        var renderers = EngineLoop.Current.Drawing.Renderers;
        for (int i = 0; i < renderers.Count && !second; i++) second = renderers[i].GameObject.Layer == layer2;
        densityCameras[1].Enabled = second;
        if (Material.GetFloat("_hasSecond") != (second ? 1f : 0f))
        {
            Material.SetFloat("_hasSecond", second ? 1f : 0f);
            // Unread while off, and left out so the surface pass covers only where the first target was drawn into.
            Material.SetTexture("_EffectTex2", second ? Density2 : null);
        }
        Material.SetVector("_texel", new Vector4(0f, 1f / Density.Height, (float)Density.Height / Density.Width, 0f));
    }
}
