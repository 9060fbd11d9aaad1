/*
 * Lays out a fixed showcase in the active scene from hard-coded coordinates. Build defines the
 * sorting layers and makes the camera first, then runs one method per group of pieces; the groups
 * share no state, and only the liquids need the camera. Most pieces pass through the Sprite
 * helper, or Sized on top of it, which return the renderer so the caller can still turn, scale or
 * move the piece. Small nested behaviours then animate the saw, the droplets and the comet from
 * the game clock.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Art;

namespace Game.Tools;

/// <summary>A picture of everything the art set has: characters, level pieces, hazards, liquids, particles, text and buttons.</summary>
public static class DemoScene
{
    /// <summary>
    /// Droplets are put on these two layers, and the same two numbers go to LiquidSurface.Create,
    /// so a pool on any other layer would not belong to what that call was told about.
    /// </summary>
    public const int LiquidLayer = 4;
    public const int LiquidLayer2 = 8;

    /// <summary>Builds the demo in the active scene and returns its camera.</summary>
    public static Camera Build()
    {
        // The names must match the layer strings used below; a renderer added to a new layer needs
        // its name here too.
        SortingLayer.Define("Background", "Default", "Liquid", "Front", "Interface");
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        // Half the visible height: the view spans y -5.35 to 5.35, which holds the title at 4.75
        // and the button row, whose lower edge is at -4.55 - 0.31 = -4.86.
        cam.OrthographicSize = 5.35f;
        cam.BackgroundColor = Color.FromHex("#2B2F4A");

        Sprite("bg/castle", 0, 0, layer: "Background");
        Text("Pinfall", 0, 4.75f, 0.62f, Ink.Yellow);
        Characters();
        Chamber();
        Hazards();
        Liquids(cam);
        Interface();
        Effects();
        return cam;
    }

    static void Characters()
    {
        float y = 2.85f;
        CharacterRig.Build("Hero", Ink.HeroRed, "hat/crown", "weapon/sword").Transform.LocalPosition = new Vector3(-2.35f, y, 0);
        string?[] hats = { "hat/cap", "hat/tophat", "hat/party", "hat/viking" };
        // Hats and patterns are parallel arrays of four. Crew colours start at index 1, so
        // Ink.Crew needs at least five entries. For i = 1 the figure wears the top hat and
        // stripes, stands at x = -1.35 + 0.82 = -0.53 and is mirrored by the negative x scale, as
        // is i = 3.
        for (int i = 0; i < hats.Length; i++)
        {
            string?[] patterns = { null, "stripes", "dots", "belly" };
            var crew = CharacterRig.Build("Crew " + i, Ink.Crew[i + 1], hats[i], i == 3 ? "weapon/axe" : null, pattern: patterns[i], patternColor: Ink.Light(Ink.Crew[i + 1], 0.45f));
            crew.Transform.LocalPosition = new Vector3(-1.35f + i * 0.82f, y, 0);
            if (i % 2 == 1) crew.Transform.LocalScale = new Vector3(-1, 1, 1);
        }
        Sprite("character/princess", 2.35f, y);
        Text("Hero, crew and princess", 0, 2.55f, 0.22f, Color.White);
    }

    static void Chamber()
    {
        Sized("level/wall", -2.75f, 0.6f, new Vector2(0.5f, 3.0f), SpriteDrawMode.Tiled);
        Sized("level/wall", 2.75f, 0.6f, new Vector2(0.5f, 3.0f), SpriteDrawMode.Tiled);
        Sized("level/brick", 0f, -0.95f, new Vector2(5.0f, 0.5f), SpriteDrawMode.Tiled);
        Sized("level/wall_block", -1.1f, 1.75f, new Vector2(1.6f, 0.5f), SpriteDrawMode.Sliced);
        Sized("level/wood", 1.2f, 1.8f, new Vector2(1.9f, 0.32f), SpriteDrawMode.Sliced);
        // The bar is centred at 0.05 and 3.6 wide, so it ends at x = 1.85; the handle at 1.95
        // overlaps that end and has order 1 to draw above it. Move both together.
        Sized("level/pin_bar", 0.05f, 0.55f, new Vector2(3.6f, 0.2f), SpriteDrawMode.Sliced);
        Sprite("level/pin_handle", 1.95f, 0.55f, order: 1);
        Sized("level/sliding_bar", -0.6f, -0.3f, new Vector2(2.2f, 0.26f), SpriteDrawMode.Sliced);
        Sprite("level/chest", -1.8f, 0.65f);
        Sprite("level/gold_pile", -0.55f, 0.65f);
        Sprite("level/gem", 0.25f, 0.85f);
        Sprite("level/gold_coin", 0.55f, 0.8f);
        Sprite("level/gold_coin", 0.75f, 0.95f);
        var sword = Sprite("level/sword", 1.2f, 0.7f);
        sword.Transform.LocalRotation = Quat.Euler(0, 0, -25);
        Sprite("level/rock", 1.9f, 1.2f);
        Sprite("level/stone", 2.2f, -0.3f);
        Sprite("level/stone", 1.85f, -0.3f);
    }

    static void Hazards()
    {
        Sized("hazard/spikes", -1.5f, -0.7f, new Vector2(2.0f, 0.44f), SpriteDrawMode.Tiled);
        Sprite("hazard/saw", 0.65f, -0.35f).gameObject().AddComponent<Spinner>();
        Sprite("hazard/mine", 1.35f, -0.7f);
        Sprite("gadget/bomb", 2.0f, -0.55f);
        Sprite("gadget/portal", -2.3f, -1.9f);
        Sprite("gadget/spring", 2.35f, -2.15f);
        Sprite("gadget/lever", 2.35f, -1.45f);
        // The rope's first point and the anchor share (-2.75, 2.2), and the anchor's order 3
        // covers the rope's order 2 there.
        var rope = new GameObject("Rope").AddComponent<LineRenderer>();
        rope.SetPositions(new[] { new Vector3(-2.75f, 2.2f, 0), new Vector3(-2.4f, 1.95f, 0), new Vector3(-2.0f, 1.85f, 0), new Vector3(-1.9f, 1.25f, 0) });
        rope.StartWidth = rope.EndWidth = 0.05f;
        rope.StartColor = Color.FromHex("#C98B4F");
        rope.EndColor = Color.FromHex("#8A5330");
        rope.SortingOrder = 2;
        Sprite("gadget/anchor", -2.75f, 2.2f, order: 3);
    }

    static void Liquids(Camera cam)
    {
        // The surface gets both droplet layers. Three pools lie side by side on the first, parted
        // by the two upright blocks at x -0.9 and 1.1, and the fourth sits above the middle one on
        // the second layer. The differing seeds give the pools different jitter.
        LiquidSurface.Create(cam, LiquidLayer, LiquidLayer2, "Liquid", 0);
        Pool(1, -1.9f, -3.2f, 1.0f, 0.7f, LiquidLayer, 0);
        Pool(2, 0.1f, -3.2f, 0.95f, 0.7f, LiquidLayer, 1);
        Pool(3, 2.0f, -2.8f, 0.7f, 0.55f, LiquidLayer, 2);
        Pool(4, 0.1f, -1.75f, 0.8f, 0.35f, LiquidLayer2, 3);
        Sized("level/wall", 0f, -4.1f, new Vector2(6.0f, 0.6f), SpriteDrawMode.Tiled);
        Sized("level/wall_block", -0.9f, -3.05f, new Vector2(0.24f, 1.5f), SpriteDrawMode.Sliced);
        Sized("level/wall_block", 1.1f, -3.05f, new Vector2(0.24f, 1.5f), SpriteDrawMode.Sliced);
        Text("water      magma      gas", 0.1f, -3.95f, 0.24f, Color.White);
    }

    /// <summary>A heap of droplets of <paramref name="scheme"/> filling a box, drawn as density blobs.</summary>
    static void Pool(int scheme, float cx, float cy, float halfWidth, float height, int layer, int seed)
    {
        // A fixed seed repeats the same heap on each run. Three numbers are drawn per droplet, in
        // the order x, y, phase, so adding or reordering a draw shifts all later droplets.
        var random = new Random(seed);
        const float radius = 0.085f;
        var tint = LiquidArt.DensityTint(scheme);
        var blob = Sprites.Get("liquid/blob");
        // One additive material serves the whole pool: where blobs overlap their tints sum, which
        // builds up the density.
        var additive = new Material { Blend = BlendMode.AddColors, Name = "Droplet" };
        // Steps of 1.7 and 1.8 radii are shorter than a diameter, so neighbours overlap. For the
        // first pool (half width 1.0, height 0.7) rows are 0.1445 apart and columns 0.153, giving
        // 5 rows of 12, or 60 droplets. Columns stay one radius inside the sides before jitter;
        // rows start right on the lower edge.
        for (float y = -height / 2; y <= height / 2; y += radius * 1.7f)
            for (float x = -halfWidth + radius; x <= halfWidth - radius; x += radius * 1.8f)
            {
                var go = new GameObject("Droplet") { Layer = layer };
                // Jitter of up to 0.03 sideways and 0.025 vertically breaks up the grid. Bobber
                // takes this position as its rest point.
                go.Transform.LocalPosition = new Vector3(cx + x + (float)(random.NextDouble() - 0.5) * 0.06f, cy + y + (float)(random.NextDouble() - 0.5) * 0.05f, 0);
                go.Transform.LocalScale = new Vector3(radius * LiquidArt.BlobPerRadius);
                var r = go.AddComponent<SpriteRenderer>();
                r.Sprite = blob;
                r.Color = tint;
                r.Material = additive;
                go.AddComponent<Bobber>().Phase = (float)random.NextDouble() * 6f;
            }
    }

    static void Interface()
    {
        string[] buttons = { "ui/button_green", "ui/button_yellow", "ui/button_red", "ui/button_blue" };
        string[] icons = { "icon/play", "icon/video", "icon/close", "icon/gear" };
        string[] labels = { "Play", "x2", "No", "Menu" };
        // The three arrays are read by the same index. Buttons are 1.25 wide and 1.4 apart, at x
        // -2.1, -0.7, 0.7 and 2.1, which leaves gaps of 0.15; icon and label offsets are relative
        // to that centre.
        for (int i = 0; i < buttons.Length; i++)
        {
            float x = -2.1f + i * 1.4f;
            Sized(buttons[i], x, -5.0f + 0.45f, new Vector2(1.25f, 0.62f), SpriteDrawMode.Sliced, "Interface");
            Sprite(icons[i], x - 0.32f, -4.52f, "Interface", 1).Transform.LocalScale = new Vector3(0.55f);
            Text(labels[i], x + 0.16f, -4.55f, 0.26f, Color.White, "Interface");
        }
        // The position assigned at the end replaces the 3.95 passed in, so the panel's centre is y
        // = 4.0. Order -1 keeps it behind the coin, gem and amounts on the same layer.
        Sized("ui/panel", 0f, 3.9f + 0.05f, new Vector2(3.4f, 0.9f), SpriteDrawMode.Sliced, "Interface", -1).Transform.LocalPosition = new Vector3(0, 4.0f, 0);
        Sprite("ui/coin", -1.2f, 3.93f, "Interface").Transform.LocalScale = new Vector3(0.7f);
        Text("1,250", -0.55f, 3.93f, 0.3f, Ink.Yellow, "Interface");
        Sprite("ui/gem", 0.4f, 3.93f, "Interface").Transform.LocalScale = new Vector3(0.7f);
        Text("48", 0.85f, 3.93f, 0.3f, Color.FromHex("#3EE0B0"), "Interface");
        string[] more = { "icon/star", "icon/heart", "icon/lock", "icon/home", "icon/restart", "icon/sound", "icon/pause", "icon/skull" };
        for (int i = 0; i < more.Length; i++) Sprite(more[i], -2.1f + i * 0.6f, 2.12f, "Interface").Transform.LocalScale = new Vector3(0.7f);
    }

    static void Effects()
    {
        var sparkle = new GameObject("Sparkle");
        sparkle.Transform.LocalPosition = new Vector3(-1.8f, 1.15f, 0);
        var ps = sparkle.AddComponent<ParticleSystem>();
        // Seeded so that the random sizes, speeds and lifetimes repeat from run to run.
        ps.Seed(3);
        ps.StartColor = Ink.Yellow;
        ps.StartColorAlt = Color.White;
        ps.StartSize = new ValueRange(0.06f, 0.14f);
        ps.StartSpeed = new ValueRange(0.3f, 0.9f);
        ps.StartLifetime = new ValueRange(0.6f, 1.2f);
        ps.RateOverTime = 24f;
        ps.GravityModifier = -0.05f;
        ps.SortingLayerName = "Front";
        ps.Blend = BlendMode.Additive;
        var comet = new GameObject("Comet");
        // The comet needs no starting position, since Orbiter overwrites it on each update; the
        // trail and head follow because they sit on the same object.
        comet.AddComponent<Orbiter>();
        var trail = comet.AddComponent<TrailRenderer>();
        trail.Time = 0.6f;
        trail.StartWidth = 0.14f;
        trail.StartColor = Ink.Cyan;
        trail.EndColor = Ink.Purple.WithAlpha(0f);
        trail.SortingLayerName = "Front";
        var head = comet.AddComponent<SpriteRenderer>();
        head.Sprite = Sprites.Get("liquid/drop");
        head.SortingLayerName = "Front";
    }

    /// <summary>
    /// Centres a named sprite at z 0 in an object of the same name. Layer decides what covers what
    /// first, and order only ranks pieces within one layer.
    /// </summary>
    static SpriteRenderer Sprite(string name, float x, float y, string layer = "Default", int order = 0)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Require(name);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    static SpriteRenderer Sized(string name, float x, float y, Vector2 size, SpriteDrawMode mode, string layer = "Default", int order = 0)
    {
        var r = Sprite(name, x, y, layer, order);
        r.DrawMode = mode;
        r.Size = size;
        return r;
    }

    /// <summary>
    /// Order 5 lifts text above the sprites of its layer, whose orders here go no higher than 3;
    /// button labels rely on this.
    /// </summary>
    static void Text(string text, float x, float y, float size, Color color, string layer = "Front")
    {
        var go = new GameObject("Text " + text);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        var t = go.AddComponent<TextMesh>();
        t.Text = text;
        t.CharacterSize = size;
        t.Color = color;
        t.SortingLayerName = layer;
        t.SortingOrder = 5;
    }

    /// <summary>
    /// Lets Hazards chain AddComponent onto the renderer that Sprite returns.
    /// </summary>
    static GameObject gameObject(this Component c) => c.GameObject;

    sealed class Spinner : MonoBehaviour
    {
        /// <summary>
        /// Scaling by the frame time keeps the speed independent of frame rate: half a second turns
        /// the saw by -120 degrees.
        /// </summary>
        protected override void Update() => Transform.Rotate(-240f * Time.DeltaTime);
    }

    sealed class Bobber : MonoBehaviour
    {
        public float Phase;
        Vector3 home;
        protected override void Start() => home = Transform.LocalPosition;
        /// <summary>
        /// The offset is added to the stored rest point and not to the current position, so it
        /// cannot drift. The swing is 0.015 either way and takes about 2.1 seconds (2π / 3); Phase
        /// keeps droplets out of step.
        /// </summary>
        protected override void Update() => Transform.LocalPosition = home + new Vector3(0, 0.015f * MathF.Sin(Time.GameTime * 3f + Phase), 0);
    }

    sealed class Orbiter : MonoBehaviour
    {
        protected override void Update()
        {
            // The angle grows by 1.6 radians a second, so a lap of the ellipse around (0.9, 1.35)
            // takes about 3.9 seconds. At time 0 the comet is at (2.1, 1.35), and its 0.6 second
            // trail covers roughly a seventh of the lap.
            var t = Time.GameTime * 1.6f;
            Transform.LocalPosition = new Vector3(1.2f * MathF.Cos(t) + 0.9f, 0.35f * MathF.Sin(t) + 1.35f, 0);
        }
    }
}
