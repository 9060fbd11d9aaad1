using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Characters;

/// <summary>
/// A character's mover: walks the way it faces or toward its target, hops when stuck for longer than
/// <see cref="timeWait"/> seconds (4 up for the first two hops of its life, 10 from the third on).
/// </summary>
public class CharacterMove : MonoBehaviour
{
    public const float SmallHop = 4f, HighHop = 10f, PushDown = -4f;
    /// <summary>A position closer than this to the last step's counts as standing still.</summary>
    public const float StillDistance = 0.001f;

    protected int countJump;
    public float timeWait = 0.15f;
    protected CharacterBase? characterBase;
    protected Rigidbody2D? myRigi;
    public float moveSpeed = 2f;
    public float speedDrop = -2f;
    protected Vector2 lastPos;
    protected float countMove;
    protected bool canJump = true;
    protected bool checkDown;
    protected bool onlyJumpSmall;

    public bool CanJump { get => canJump; set => canJump = value; }
    public bool CheckDown { get => checkDown; set => checkDown = value; }
    public bool OnlyJumpSmall { get => onlyJumpSmall; set => onlyJumpSmall = value; }
    public CharacterBase? CharacterBase => characterBase;
    public Rigidbody2D? MyRigi => myRigi;
    public int CountJump => countJump;
    public float CountMove => countMove;

    /// <summary>A hop up when hopping is allowed, else a push down when that is, else nothing; the horizontal speed is kept.</summary>
    public virtual void PushUp()
    {
        if (myRigi == null) return;
        var v = myRigi.Velocity;
        if (canJump)
        {
            countJump++;
            myRigi.Velocity = new Vector2(v.X, countJump >= 3 && !onlyJumpSmall ? HighHop : SmallHop);
        }
        else if (checkDown)
            myRigi.Velocity = new Vector2(v.X, PushDown);
    }

    /// <summary>Walks the way the character faces at <see cref="moveSpeed"/>, hopping after standing still too long.</summary>
    public virtual void MoveFront()
    {
        if (myRigi == null) return;
        myRigi.Velocity = new Vector2(moveSpeed * Transform.Right.X, myRigi.Velocity.Y);
        if (countMove > timeWait)
        {
            PushUp();
            countMove = 0f;
        }
        var pos = Transform.Position.ToVector2();
        if (Vector2.Distance(pos, lastPos) <= StillDistance) countMove += Time.DeltaTime;
        else countMove = 0f;
        lastPos = pos;
    }

    /// <summary>Stops walking; a fall goes on.</summary>
    public virtual void StopMove()
    {
        if (myRigi != null) myRigi.Velocity = new Vector2(0f, myRigi.Velocity.Y);
    }

    public virtual void Initialize(CharacterBase character, Rigidbody2D? body)
    {
        characterBase = character;
        myRigi = body;
    }

    public virtual void Destroy() { }

    public virtual void Updating() { }

    /// <summary>One frame of walking: to the target when it may be walked to (a character only when it is outranked), else the way it faces.</summary>
    public void MoveToTarget()
    {
        if (characterBase == null || characterBase.IsAttacking) return;
        var target = characterBase.Target;
        if (target == null)
        {
            MoveFront();
            return;
        }
        bool mayWalk = true;
        var other = target.GameObject.GetComponent<CharacterBase>();
        if (other != null) mayWalk = other.CharacterAttack.CurrentAttackPriority < characterBase.CharacterAttack.CurrentAttackPriority;
        LookTarget(target.Position.ToVector2());
        if (mayWalk) MoveFront();
    }

    /// <summary>Faces the point; one straight above or below counts as to the left.</summary>
    public void LookTarget(Vector2 targetPoint)
    {
        if (characterBase == null) return;
        float bodyX = myRigi != null ? myRigi.Position.X : Transform.Position.X;
        if (targetPoint.X - bodyX > 0f) characterBase.LookRight();
        else characterBase.LookLeft();
    }

    /// <summary>Holds the stuck timer at its threshold.</summary>
    public void ResetCount() => countMove = timeWait;

    /// <summary>Falling: the vertical speed is at or below <see cref="speedDrop"/>.</summary>
    public bool IsFreeDrop() => myRigi != null && myRigi.Velocity.Y <= speedDrop;
}
