using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Data;

namespace Game.Liquid;

/// <summary>
/// A single sprite droplet of the older liquid: water, gas or lava, one picture per state, shrinking away over its
/// life. Water that touches lava turns to gas, and gas floats up.
/// </summary>
public class DynamicParticle : MonoBehaviour
{
    public enum STATES { WATER = 0, GAS = 1, LAVA = 2, NONE = 3 }

    public STATES currentState = STATES.NONE;
    public GameObject? currentImage;
    public GameObject?[] particleImages = System.Array.Empty<GameObject?>();
    public float GAS_FLOATABILITY = 7f;
    /// <summary>Seconds from a state change until the droplet has shrunk away.</summary>
    public float particleLifeTime = 3f;
    public float startTime;

    // Looked up once: Update reads it every frame.
    [NonCopied] Rigidbody2D? body;
    Rigidbody2D? Body => body ??= GetComponent<Rigidbody2D>();

    protected override void Awake()
    {
        if (currentState == STATES.NONE) SetState(STATES.WATER);
    }

    public void SetState(STATES newState)
    {
        if (newState == currentState) return;
        switch (newState)
        {
            case STATES.WATER:
                if (Body != null) Body.GravityScale = 1f;
                break;
            case STATES.GAS:
                particleLifeTime /= 2f;
                if (Body != null) Body.GravityScale = 0f;
                GameObject.Layer = GameLayers.NameToLayer(GameLayers.Gas);
                break;
            case STATES.LAVA:
                if (Body != null) Body.GravityScale = 0.3f;
                break;
            case STATES.NONE:
                Destroy(GameObject);
                return;
        }
        currentState = newState;
        startTime = Time.GameTime;
        if (Body != null) Body.Velocity = Vector2.Zero;
        currentImage?.SetActive(false);
        currentImage = (int)newState < particleImages.Length ? particleImages[(int)newState] : null;
        currentImage?.SetActive(true);
    }

    public void SetLifeTime(float time) => particleLifeTime = time;

    protected override void Update()
    {
        if (currentState is STATES.WATER or STATES.LAVA)
        {
            MovementAnimation();
            ScaleDown();
        }
        else if (currentState == STATES.GAS)
        {
            if (Body != null && Body.Velocity.Y < 50f) Body.AddForce(new Vector2(0f, GAS_FLOATABILITY));
            ScaleDown();
        }
    }

    /// <summary>Stretches the picture sideways with the horizontal speed.</summary>
    void MovementAnimation()
    {
        if (currentImage == null || Body == null) return;
        currentImage.Transform.LocalScale = new Vector3(1f + MathF.Abs(Body.Velocity.X) / 30f, 1f, 1f);
    }

    void ScaleDown()
    {
        float k = 1f - (Time.GameTime - startTime) / particleLifeTime;
        if (k <= 0f)
        {
            Destroy(GameObject);
            return;
        }
        Transform.LocalScale = new Vector3(k, k, Transform.LocalScale.Z);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (currentState != STATES.WATER || !collision.GameObject.CompareTag(GameTag.DynamicParticle)) return;
        if (collision.GameObject.GetComponent<DynamicParticle>() is { currentState: STATES.LAVA }) SetState(STATES.GAS);
    }
}
