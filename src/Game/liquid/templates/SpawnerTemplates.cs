/*
 * Builds the spawner object for one liquid. A Fluxel_Spawner gets settings common to all liquids,
 * mixed with the look and physics of the given LiquidKind, and a LiquidSpawner on the same object
 * is then handed that spawner.
 */
using Engine;
using Engine.Physics;

namespace Game.Liquid;

/// <summary>The level spawner of each liquid, under "ObjectIngame/" + its kind.</summary>
public static class SpawnerTemplates
{
    internal static GameObject Spawner(LiquidKind kind)
    {
        var go = new GameObject(kind.SpawnerKind);
        var s = go.AddComponent<Fluxel_Spawner>();
        s.FluxelType = "Toon";
        s.FluxelEmissionType = Fluxel_Spawner.EmissionType.ParticleSystem;
        s.FluxelFillerType = Fluxel_Spawner.FillerColliderType.Box;
        s.FluxelRenderType = "Metaball";
        // Loads the path that DropletTemplates.Register registers, so that registration has to
        // come before this factory runs.
        s.DropObject = Resources.Load<GameObject>(kind.DropletPath);
        s.ParticlesTag = kind.Tag;
        s.PersistentFluid = true;
        s.size = 0.1f;
        s.ScaleDown = false;
        s.LifeTime = -1f;
        s.DelayBetweenParticles = 0.02f;
        s.TrailStartSize = 0f;
        s.TrailEndSize = 0f;
        s.TrailDelay = 0f;
        s.Sorting = 0;
        s.ColorScheme = kind.Scheme;
        s.FillColor = kind.Look.Fill;
        s.StrokeColor = kind.Look.Stroke;
        s._lastStrokeColor = kind.Look.Stroke;
        s.TintColor = kind.Look.Fill;
        s.Blending = false;
        s.AlphaCutOff = kind.Look.Cutoff;
        s.AlphaStroke = kind.Look.Band;
        s.GlowEffect = false;
        s.initSpeed = new System.Numerics.Vector2(0f, -1f);
        s.Speed = 3f;
        // The same constant sizes the droplet template's collider, which keeps spawner and droplet
        // in agreement.
        s.ColliderSize = DropletTemplates.ColliderSize;
        s.PhysicMat = new PhysicsMaterial2D(kind.Name, kind.Friction, 0f);
        // Drag, gravity and frozen rotation repeat what the droplet template sets; change them in
        // LiquidKind to keep both alike.
        s.LinearDrag = kind.LinearDrag;
        s.AngularDrag = 0.05f;
        s.GravityScale = kind.GravityScale;
        s.FreezeRotation = true;
        s.SimulateOnAwake = true;
        s.DropCount = 100;
        s.Loop = false;
        s.DynamicChanges = true;
        var level = go.AddComponent<LiquidSpawner>();
        level.spawner = s;
        return go;
    }
}
