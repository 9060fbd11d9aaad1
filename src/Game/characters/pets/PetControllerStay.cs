/*
 * Places a resting pet at each level start and hides it on turn-off. StartMove gathers candidates
 * in two reused lists, floor spots from two side casts and wall tops from PetSpots, then picks one
 * at random, floor spots first. The casts see just the layers in _groundLayer, so it must be set
 * before a level starts.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Physics;
using Game.Data;
using Game.Framework;
using Game.Level;

namespace Game.Characters;

/// <summary>A level pet that picks one resting spot per level, beside a wall near the floor when there is one, and stays there.</summary>
public partial class PetControllerStay : LevelPet
{
    public const float FloorY = -3.58f, FairyLift = 0.5f;
    public static readonly Vector2 NoSpot = new(-5f, FloorY);

    public SkeletonAnimation? skeleton;
    public GameObject? mesh;
    public int _groundLayer;
    public PullBar? curPullBar;

    readonly List<Vector2> tops = new(), floor = new();
    [NonCopied] BusListeners? listeners;

    protected override BusListeners Listeners => listeners ??= new BusListeners()
        .On<EventKey.StartNewLevel>(StartLevel)
        .On<EventKey.TurnOff>(RemoveWhenTurnOff);

    public void StartLevel()
    {
        EnableMesh(SaverData.CurrentPetSelect != -1);
        StartMove();
    }

    public void RemoveWhenTurnOff() => EnableMesh(false);

    public void EnableMesh(bool on) => mesh?.SetActive(on);

    public void StartMove()
    {
        // Goes first: WallTops fills tops and also syncs the physics with the objects just placed,
        // which the two side casts then rely on.
        RayCastFromTop();
        var left = RayCastFromLeft();
        var right = RayCastFromRight();
        floor.Clear();
        // A missed cast comes back as zero and fails the test. A wall face at x = -1.5 gives a
        // spot at -2, half a unit outside it; a face at -2.5 is too far out and gives none.
        if (left.X < -1f && MathF.Abs(left.X) <= 2f) floor.Add(new Vector2(left.X - 0.5f, FloorY));
        if (right.X > 1f && MathF.Abs(right.X) <= 2f) floor.Add(new Vector2(right.X + 0.5f, FloorY));
        var spot = floor.Count > 0 ? floor[Rand.Range(0, floor.Count)]
            : tops.Count > 0 ? tops[Rand.Range(0, tops.Count)]
            : NoSpot;
        if (SaverData.CurrentPetSelect == PetLoader.FairyPet) spot.Y += FairyLift;
        Transform.Position = new Vector3(spot, 0f);
        Transform.Rotation = spot.X > 0f ? Quaternion.Identity : Quat.Euler(0f, 180f, 0f);
    }

    public List<Vector2> RayCastFromTop() => PetSpots.WallTops(tops, _groundLayer);

    public Vector2 RayCastFromLeft() => Side(-5f, Vector2.UnitX);

    public Vector2 RayCastFromRight() => Side(5f, -Vector2.UnitX);

    Vector2 Side(float x, Vector2 direction)
    {
        var hit = Physics2D.BoxCast(new Vector2(x, -3.3f), new Vector2(1f, 0.1f), 0f, direction, 10f, _groundLayer);
        return hit.Collider == null ? Vector2.Zero : hit.Point;
    }
}
