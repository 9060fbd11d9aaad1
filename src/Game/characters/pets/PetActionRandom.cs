using System.Numerics;
using Engine;
using Engine.Animation;

namespace Game.Characters;

/// <summary>
/// An interface pet that keeps busy: every 1 or 2 seconds it plays another of its animations, and while it runs it
/// trots to a random point of a box around where it started, facing the way it goes.
/// </summary>
public class PetActionRandom : MonoBehaviour
{
    public bool Action;
    public Vector2 size = new(120f, 0f);
    public float speed = 80f;
    public SkeletonGraphic? spinPet;
    public IReadOnlyList<SkeletonClip>? lstAction;
    public int curIndex;
    public Vector2 rootPos;
    public Vector3 rootScale = Vector3.One;
    public bool first = true;
    public string nameAction = "";
    public float timeDelay;

    float nextAt, moveTime, moveLength;
    Vector2 moveFrom, moveTo;
    bool placed;

    protected override void Awake() => Remember();

    void Remember()
    {
        if (placed) return;
        placed = true;
        rootPos = Transform.LocalPosition.ToVector2();
        rootScale = Transform.LocalScale;
        first = true;
    }

    protected override void Start()
    {
        Action = true;
        Begin();
        first = false;
    }

    protected override void OnEnable()
    {
        if (first) return;
        Action = true;
        Begin();
    }

    protected override void OnDisable() => Action = false;

    void Begin()
    {
        Remember();
        nextAt = Time.GameTime;
        moveLength = 0f;
    }

    protected override void Update()
    {
        if (!Action) return;
        if (moveLength > 0f)
        {
            moveTime = MathF.Min(moveLength, moveTime + Time.DeltaTime);
            var p = Vector2.Lerp(moveFrom, moveTo, moveTime / moveLength);
            Transform.LocalPosition = new Vector3(p, 0f);
            if (moveTime >= moveLength) moveLength = 0f;
        }
        if (Time.GameTime >= nextAt) Next();
    }

    /// <summary>One turn of the loop: a new animation, and a trot when it is the run.</summary>
    public void Next()
    {
        lstAction = spinPet?.SkeletonData?.Animations;
        // A skeleton without animations has nothing to show: the pet just stands.
        if (spinPet?.State == null || lstAction == null || lstAction.Count == 0)
        {
            nextAt = Time.GameTime + 1f;
            return;
        }
        int index = Rand.Range(0, lstAction.Count);
        if (index == curIndex) index = 0;
        curIndex = index;
        nameAction = lstAction[index].Name;
        spinPet.State.SetAnimation(0, lstAction[index], true);
        timeDelay = Rand.Range(1, 3);
        if (nameAction == PetAnimationName.Run) Move();
        nextAt = Time.GameTime + timeDelay;
    }

    public void Move()
    {
        var target = new Vector2(Rand.Range(rootPos.X - size.X, rootPos.X + size.X), Rand.Range(rootPos.Y - size.Y, rootPos.Y + size.Y));
        var here = Transform.LocalPosition.ToVector2();
        var direction = (target - here).NormalizedOrZero();
        if (direction.X > 0f) Transform.LocalScale = new Vector3(MathF.Abs(rootScale.X), rootScale.Y, rootScale.Z);
        else if (direction.X < 0f) Transform.LocalScale = new Vector3(-MathF.Abs(rootScale.X), rootScale.Y, rootScale.Z);
        timeDelay = speed > 0f ? Vector2.Distance(here, target) / speed : 0f;
        moveFrom = here;
        moveTo = target;
        moveTime = 0f;
        moveLength = timeDelay;
    }
}
