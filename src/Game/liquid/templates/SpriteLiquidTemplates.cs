/*
 * Registers and builds the droplet that ParticleGenerator copies. The factory makes a physics body
 * with one child picture per visible state, and DynamicParticle.SetState later shows the picture
 * whose index matches the new state.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;

namespace Game.Liquid;

/// <summary>The older sprite droplet at "LiquidPhysics/DynamicParticle": one tinted drop picture per state.</summary>
public static class SpriteLiquidTemplates
{
    public static void Register() => Resources.RegisterTemplate(ParticleGenerator.ParticlePath, Particle);

    static GameObject Particle()
    {
        var go = new GameObject("DynamicParticle") { Tag = GameTag.DynamicParticle };
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = 0.08f;
        var drop = go.AddComponent<DynamicParticle>();
        // The order must follow DynamicParticle.STATES (WATER, GAS, LAVA), because the index
        // serves as the state; swapping two entries would tint the wrong state.
        Color[] tints = { LiquidArt.Water.Fill, LiquidArt.Gas.Fill, LiquidArt.Magma.Fill };
        drop.particleImages = new GameObject?[tints.Length];
        for (int i = 0; i < tints.Length; i++)
        {
            var image = new GameObject(((DynamicParticle.STATES)i).ToString());
            image.Transform.SetParent(go.Transform, false);
            image.Transform.LocalScale = new Vector3(0.5f);
            var sr = image.AddComponent<SpriteRenderer>();
            sr.Sprite = Sprites.Get("liquid/drop");
            sr.Color = tints[i];
            sr.SortingLayerName = GameSortingLayers.Liquid;
            // Each picture starts hidden, since SetState hides only the previous picture before it
            // shows the next.
            image.SetActive(false);
            drop.particleImages[i] = image;
        }
        return go;
    }
}
