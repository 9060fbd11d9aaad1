using System.Numerics;
using Engine;
using Game.Data;

namespace Game.Characters;

/// <summary>
/// Keeps the follower at its offset behind the character, mirrored to the character's facing: it runs while it is
/// more than 0.1 from that spot, smoothly catching up, and idles once there.
/// </summary>
public class PetMoveBase : MonoBehaviour
{
    public const float ArriveDistance = 0.1f;
    /// <summary>How far inside a wall's face the follower keeps, and the height above the feet it looks for walls at.</summary>
    public const float WallMargin = 0.4f, WallProbeHeight = 0.3f;

    public int petID;
    bool moving;
    bool moveEnable = true;
    float buffTemp, buffBase;
    public float speed = 1f;
    public float smoothTime = 0.2f;
    Vector2 velocity;
    Vector2 distanePlayer;
    PetBase? petBase;
    PetAnimBase? petAnim;
    CharacterBase? characterFollow;
    public readonly List<string> listAnimIdle = new();

    public bool Moving => moving;
    public bool Moveable { get => moveEnable; set => moveEnable = value; }
    public float BuffTemp => buffTemp;
    public float BuffBase => buffBase;

    public void Initialize(PetBase petBase, PetAnimBase petAnim, CharacterBase characterFollow, Vector2 offset)
    {
        this.petBase = petBase;
        this.petAnim = petAnim;
        this.characterFollow = characterFollow;
        distanePlayer = offset;
        buffTemp = buffBase = speed;
        velocity = Vector2.Zero;
        moving = false;
        listAnimIdle.Clear();
        listAnimIdle.Add(PetAnimationName.Idle);
        listAnimIdle.Add(PetAnimationName.Scare);
        listAnimIdle.Add(PetAnimationName.Sit);
    }

    /// <summary>Lets go of the character (the pet is going back to the pool).</summary>
    public void Stop()
    {
        characterFollow = null;
        moving = false;
    }

    public void SetStateIdle()
    {
        moving = false;
        petAnim?.SetAnimation(PetAnimationName.Idle, true);
    }

    public void SetStateMove()
    {
        moving = true;
        petAnim?.SetAnimation(PetAnimationName.Run, true);
    }

    public void Buff(float value) => buffTemp = buffBase + value;

    public float ResetBuff() => buffTemp = buffBase;

    public void Facing(bool isLeft)
    {
        if (isLeft == IsFacingLeft()) return;
        Transform.LocalScale = isLeft ? new Vector3(-1f, 1f, 1f) : Vector3.One;
    }

    public bool IsFacingLeft() => Transform.LocalScale.X == -1f;

    public Vector2 GetDirect() => IsFacingLeft() ? -Vector2.UnitX : Vector2.UnitX;

    protected override void FixedUpdate() => Follow(Time.FixedDeltaTime);

    /// <summary>One step of the follow over <paramref name="dt"/> seconds.</summary>
    public void Follow(float dt)
    {
        if (!moveEnable || characterFollow == null || !characterFollow.Exists()) return;
        float side = characterFollow.GetDirect().X > 0f ? 1f : -1f;
        var at = characterFollow.Transform.Position;
        var goal = new Vector2(at.X + side * distanePlayer.X, at.Y + distanePlayer.Y);
        goal.X = InsideWalls(new Vector2(at.X, at.Y + WallProbeHeight), goal.X);
        Transform.LocalScale = new Vector3(side, 1f, 1f);
        var p = Transform.Position;
        var here = new Vector2(p.X, p.Y);
        if (Vector2.Distance(here, goal) <= ArriveDistance)
        {
            if (moving) SetStateIdle();
        }
        else if (moving)
        {
            var next = SmoothDamp(here, goal, ref velocity, smoothTime, dt);
            Transform.Position = new Vector3(next.X, next.Y, 0f);
        }
        else SetStateMove();
    }

    /// <summary>
    /// A spot behind a wall is pulled to the character's side of it, so a hero standing by a wall never has its pet
    /// drawn over the wall or outside the level.
    /// </summary>
    static float InsideWalls(Vector2 from, float goalX)
    {
        float dx = goalX - from.X;
        if (MathF.Abs(dx) < 1e-4f) return goalX;
        float dir = MathF.Sign(dx);
        var hit = Engine.Physics.Physics2D.Raycast(from, new Vector2(dir, 0f), MathF.Abs(dx) + WallMargin, WallMask);
        return hit.Collider == null ? goalX : hit.Point.X - dir * WallMargin;
    }

    static int wallMask;
    static int WallMask => wallMask != 0 ? wallMask : wallMask = GameLayers.GetMask(GameLayers.Wall);

    /// <summary>A critically damped spring toward <paramref name="target"/> that never overshoots it.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime, x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        if (Vector2.Dot(target - current, output - target) > 0f)
        {
            output = target;
            velocity = dt > 0f ? (output - target) / dt : Vector2.Zero;
        }
        return output;
    }
}
