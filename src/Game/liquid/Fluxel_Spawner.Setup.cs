using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Framework;

namespace Game.Liquid;

public partial class Fluxel_Spawner
{
    static readonly WaitForEndOfFrame EndOfFrame = new();

    /// <summary>Builds a fresh droplet set of <see cref="DropCount"/> parked droplets under a new holder.</summary>
    public void SetupParticles()
    {
        if (_parent == null && WaterDropsObjects.Length > 0 && WaterDropsObjects[0] is { } first && first.Exists())
            _parent = first.Transform.Parent?.GameObject;
        ReleaseHolder(leaving: false);
        _parent = new GameObject(HolderName(_parentNameID));
        WaterDropsObjects = new GameObject?[DropCount];
        if (DropObject != null)
        {
            int layer = DropObject.Layer;
            for (int i = 0; i < WaterDropsObjects.Length; i++)
            {
                // The droplet's rotation plays no part; an all-zero rotation would not be a rotation at all.
                var go = DropObject.Spawn(null, Transform.Position, Quaternion.Identity);
                WaterDropsObjects[i] = go;
                if (i == 0) layer = go.Layer;
                DressDroplet(go, layer);
            }
        }
        AllBallsCount = WaterDropsObjects.Length;
        if (FluxelEmissionType == EmissionType.ParticleSystem)
        {
            _spawnedDrops = 0;
            DropsUsed = 0;
        }
        RestoreCheckingFillShape();
    }

    /// <summary>
    /// Destroys the holder of the last set-up, its droplets back in their pool first: a level's droplets are the
    /// next level's, not fresh copies. Only a set made wholly of fresh copies that a set-up replaces (the first
    /// set-up in a fresh engine) goes with its holder, so a level played first plays exactly as the level checker
    /// plays it. A droplet that went back on its own (turned to stone) and was taken again is under another holder
    /// by then, and stays there.
    /// </summary>
    void ReleaseHolder(bool leaving)
    {
        if (_parent == null || !_parent.Exists()) return;
        var holder = _parent.Transform;
        if (!leaving && !AnyReused())
        {
            DestroyImmediate(_parent);
            return;
        }
        // Last first, as destroying them would free their bodies for the next set.
        for (int i = WaterDropsObjects.Length - 1; i >= 0; i--)
        {
            var go = WaterDropsObjects[i];
            if (go == null || go.Transform.Parent != holder || !PoolManager.IsSpawned(go)) continue;
            var drop = go.GetComponent<MetaballParticleClass>();
            if (drop != null)
            {
                drop.SpawnerParent = null;
                drop.Dead = false;
                if (drop.Body != null) drop.Body.BodyType = Engine.Physics.RigidbodyType2D.Dynamic;
            }
            go.Recycle();
        }
        DestroyImmediate(_parent);
    }

    bool AnyReused()
    {
        foreach (var go in WaterDropsObjects)
            if (Droplet(go) is { Reused: true }) return true;
        return false;
    }

    void DressDroplet(GameObject go, int layer)
    {
        var drop = go.GetComponent<MetaballParticleClass>();
        if (drop != null) drop.Active = false;
        if (go.GetComponent<Engine.Physics.Rigidbody2D>() is { } rb) rb.Velocity = Vector2.Zero;
        go.Transform.SetParent(_parent!.Transform, true);
        go.Transform.LocalScale = new Vector3(size, size, 1f);
        go.Transform.LocalPosition = new Vector3(Rand.Range(-0.5f, 0.5f), Rand.Range(-0.5f, 0.5f), 1f);
        go.Layer = layer;
        go.Tag = ParticlesTag;
        if (drop == null) return;
        Glow(drop);
        var color = DropletColor();
        if (drop.Sprite != null) drop.Sprite.Color = color;
        drop.BlendingColor = Blending;
        ApplyTrail(drop, color);
        drop.SpawnerParent = this;
        drop.Park();
    }

    /// <summary>
    /// The colour a droplet is drawn with into the density target: the channel of its scheme for the threshold look
    /// (schemes 4..6 carry theirs on the second target), the fill colour for the colour-carrying looks.
    /// </summary>
    public Color DropletColor()
    {
        if (FluxelType is "Regular" or "Refracting") return FillColor;
        return LiquidArt.DensityTint(MultiColorManager.SchemeOrDefault(ColorScheme));
    }

    void Glow(MetaballParticleClass drop)
    {
        var look = drop.Sprite;
        var glow = drop.Transform.Find("_glow");
        if (!GlowEffect)
        {
            glow?.GameObject.SetActive(false);
            return;
        }
        if (glow == null)
        {
            var go = new GameObject("_glow");
            go.AddComponent<SpriteRenderer>();
            glow = go.Transform;
        }
        glow.GameObject.SetActive(true);
        glow.SetParent(drop.Transform, false);
        glow.LocalPosition = new Vector3(0f, 0f, -1f);
        var sr = glow.GameObject.GetComponent<SpriteRenderer>()!;
        sr.Sprite = look?.Sprite;
        sr.Color = GlowColor;
        sr.SortingOrder = GlowSortingOrder;
        glow.LocalScale = Vector3.One * GlowSize;
    }

    void ApplyTrail(MetaballParticleClass drop, Color color)
    {
        var tr = drop.Trail;
        if (tr == null) return;
        tr.StartColor = color;
        tr.EndColor = color;
        if (TrailStartSize <= 0f)
        {
            tr.Enabled = false;
            return;
        }
        tr.Enabled = true;
        tr.StartWidth = TrailStartSize;
        tr.EndWidth = TrailEndSize;
        tr.Time = TrailDelay;
    }

    /// <summary>Parks every droplet that is out and stops a running emission at its next slot.</summary>
    public void Restore()
    {
        _breakLoop = true;
        IsSpawning = false;
        DropsUsed = 0;
        foreach (var go in WaterDropsObjects)
        {
            if (go == null || !go.Exists()) continue;
            var drop = go.GetComponent<MetaballParticleClass>();
            if (drop != null && drop.Active) drop.Active = false;
        }
        usableDropsCount = DefaultCount = AllBallsCount;
    }

    public void StopSpawning()
    {
        IsSpawning = false;
        _breakLoop = true;
    }
}
