using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Physics;
using Game.Data;
using Game.Framework;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// A level pet that keeps hopping along curved flights between resting spots (wall tops and pins near the sides),
/// resting <see cref="timeWait"/> on each and taking off 0.1 s after the pin it sits on is pulled.
/// </summary>
public partial class PetController : LevelPet
{
    public const float PinTakeOff = 0.1f, MissRest = 0.1f;
    public static readonly Vector3 ParkedAt = new(5f, 5f, 0f);

    public SkeletonAnimation? skeleton;
    public int _barLayer, _groundLayer;
    public readonly List<Vector2> _posCanSpawn = new();
    public float timeWait = 5f;
    public string idleAnim = "";
    public float speedFly = 3f;
    public string flyAnim = "";
    public PullBar? curPullBar;

    enum Phase { Parked, Resting, Flying }
    Phase phase;
    float takeOffAt;
    readonly PetFlight flight = new();
    [NonCopied] Action? pinPulled;
    [NonCopied] BusListeners? listeners;
    readonly List<Vector2> found = new();

    protected override BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.StartNewLevel>(StartLevel);

    public bool IsFlying => phase == Phase.Flying;
    public bool IsResting => phase == Phase.Resting;
    /// <summary>The flight's bend point, while one is planned.</summary>
    public Vector2 FlightControl => flight.Control;
    public Vector2 FlightTarget => flight.Target;

    protected override void Leave() => Park();

    void Park()
    {
        DropPin();
        phase = Phase.Parked;
        Transform.Position = ParkedAt;
    }

    public void StartLevel()
    {
        Park();
        if (SaverData.CurrentPetSelect != -1) StartMove(0.5f);
    }

    /// <summary>Rests now, facing the middle, and takes off after <paramref name="wait"/> real seconds.</summary>
    public void StartMove(float wait)
    {
        PlayLoop(idleAnim);
        Transform.Rotation = Transform.Position.X > 0f ? Quaternion.Identity : Quat.Euler(0f, 180f, 0f);
        phase = Phase.Resting;
        takeOffAt = Time.UnscaledTime + wait;
    }

    protected override void Update()
    {
        if (phase == Phase.Resting && Time.UnscaledTime >= takeOffAt) TakeOff();
        else if (phase == Phase.Flying && flight.Advance(speedFly * Time.DeltaTime, out var at))
        {
            Transform.Position = new Vector3(at, 0f);
            if (flight.Done) Land();
        }
    }

    void TakeOff()
    {
        DropPin();
        FindPositionForPet();
        if (_posCanSpawn.Count == 0)
        {
            // Nowhere to go: rest where it is and look again later.
            StartMove(timeWait);
            return;
        }
        PlayLoop(flyAnim);
        var from = Transform.Position.ToVector2();
        var to = _posCanSpawn[Rand.Range(0, _posCanSpawn.Count)];
        flight.Plan(from, BendPoint(from, to), to);
        phase = Phase.Flying;
        Transform.Rotation = to.X - from.X > 0f ? Quat.Euler(0f, 180f, 0f) : Quaternion.Identity;
    }

    /// <summary>Halfway between, lifted by the climb (at least 1 either way) and kept above the spot's height.</summary>
    public static Vector2 BendPoint(Vector2 from, Vector2 to)
    {
        var c = (from + to) / 2f;
        float d = to.Y - from.Y;
        if (MathF.Abs(d) <= 0.5f) d = to.Y > from.Y ? 1f : -1f;
        c.Y += d;
        if (to.Y > c.Y) c.Y = 2f * to.Y - c.Y;
        return c;
    }

    void Land()
    {
        var p = Transform.Position.ToVector2();
        var hit = Physics2D.BoxCast(p, new Vector2(0.05f, 1f), 0f, -Vector2.UnitY, 10f, _groundLayer);
        float rest;
        if (hit.Collider != null && hit.Distance > 0.5f) rest = MissRest;
        else
        {
            curPullBar = hit.Collider?.GetComponentInParent<PullBar>();
            if (curPullBar != null) curPullBar.AssignAction(pinPulled ??= () => StartMove(PinTakeOff));
            rest = timeWait;
        }
        StartMove(rest);
    }

    void DropPin()
    {
        if (curPullBar != null && curPullBar.Exists()) curPullBar.UnAssignAction();
        curPullBar = null;
    }

    void PlayLoop(string name)
    {
        if (skeleton != null && !string.IsNullOrEmpty(name)) SkeletonAnimHelper.SetAnimation(skeleton, 0, name, true);
    }

    /// <summary>Refills the resting spots: wall tops, then pins from the left and from the right, none within 0.5 of the pet.</summary>
    public void FindPositionForPet()
    {
        _posCanSpawn.Clear();
        RayCastFromTop();
        Copy(_posCanSpawn, found);
        RayCastFromLeft();
        Copy(_posCanSpawn, found);
        RayCastFromRight();
        Copy(_posCanSpawn, found);
    }

    public List<Vector2> RayCastFromTop() => PetSpots.WallTops(found, _groundLayer);

    public List<Vector2> RayCastFromLeft() => PetSpots.SidePins(found, -5f, Vector2.UnitX, _barLayer);

    public List<Vector2> RayCastFromRight() => PetSpots.SidePins(found, 5f, -Vector2.UnitX, _barLayer);

    public void Copy(List<Vector2> main, List<Vector2> copy)
    {
        var here = Transform.Position.ToVector2();
        foreach (var spot in copy)
            if (!main.Contains(spot) && Vector2.Distance(spot, here) > 0.5f) main.Add(spot);
    }
}
