/*
 * Holds a liquid's settings and run state and drives its life from enable to destruction. Awake
 * readies the pool, OnEnable builds a droplet set if there is none, and Start or any later enable
 * runs StartSequence. That sequence rebuilds the set after a short wait, then either starts
 * emission or keeps parked droplets in step with the settings. ReleaseDroplets ends the cycle by
 * emptying the array, which is what tells the next OnEnable to build again.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Framework;

namespace Game.Liquid;

/// <summary>
/// One body of liquid: a fixed set of pooled droplets parked under a holder object and emitted from the spawner's
/// position, one at a time on a timed loop or all at once. It dresses every droplet and pushes the liquid's look to
/// the surface material and the shared colour table.
/// </summary>
public partial class Fluxel_Spawner : MonoBehaviour
{
    public enum EmissionType { ParticleSystem = 0, FillerCollider = 1 }
    public enum FillerColliderType { Box = 0, Circle = 1, Polygon = 2 }

    public static readonly Color DefaultFill = new(0f, 112f / 255f, 1f, 1f);
    public static readonly Color DefaultStroke = new(4f / 255f, 156f / 255f, 1f, 1f);

    public string FluxelType = "";
    public EmissionType FluxelEmissionType = EmissionType.ParticleSystem;
    public FillerColliderType FluxelFillerType = FillerColliderType.Box;
    public bool FillerColliderMasked;
    public string FluxelRenderType = "";
    public string FluxelVersion = "1.2";

    public GameObject? DropObject;
    /// <summary>
    /// One entry per droplet slot. An empty array means there is no set, and entries stay null when
    /// there is no DropObject to spawn from.
    /// </summary>
    [NonCopied] public GameObject?[] WaterDropsObjects = System.Array.Empty<GameObject?>();
    public string ParticlesTag = "Metaball_liquid";
    public bool PersistentFluid;
    /// <summary>
    /// Base scale of a droplet. SlotSize varies it per slot, so 0.45 gives roughly 0.38 to 0.52 on
    /// emission.
    /// </summary>
    public float size = 0.45f;
    public bool ScaleDown;
    /// <summary>
    /// In the timed loop, zero or less is handed to the droplet as -1.
    /// </summary>
    public float LifeTime = 5f;
    /// <summary>
    /// Seconds between droplets; exactly 0 makes Spawn release them through SpawnAll instead of the
    /// timed loop.
    /// </summary>
    public float DelayBetweenParticles = 0.05f;

    public float TrailStartSize = 0.4f, TrailEndSize = 0.4f, TrailDelay = 0.1f;
    public Material? WaterMaterial;
    public int Sorting;
    public int ColorScheme = 1;
    public Color FillColor = DefaultFill;
    public Color StrokeColor = DefaultStroke;
    public Color _lastStrokeColor = DefaultStroke;
    public bool Blending;
    public float AlphaCutOff = 0.2f, AlphaStroke = 0.2f;
    public Color TintColor = DefaultFill;
    public float Intensity = 0.5f, Distortion = 0.5f, DistortionSpeed = 0.5f;
    public bool GlowEffect;
    public Color GlowColor = new(1f, 1f, 1f, 0.4f);
    public float GlowSize = 1.5f;
    public int GlowSortingOrder = -1;

    public Vector2 initSpeed = new(1f, -1.8f);
    /// <summary>
    /// Used by the timed loop, along the spawner's own downward direction; SpawnAll uses initSpeed
    /// instead.
    /// </summary>
    public float Speed = 20f;
    public PhysicsMaterial2D? PhysicMat;
    public float ColliderSize = 1.5f;
    public float LinearDrag, AngularDrag, GravityScale = 1f;
    public bool FreezeRotation;
    public Vector2 SpeedLimiterX = new(-300f, 300f), SpeedLimiterY = new(-300f, 300f);

    public bool SimulateOnAwake = true;
    public bool SimulateInPlayMode;
    /// <summary>
    /// Changing this does not resize the current set; the slots follow at the next SetupParticles.
    /// </summary>
    int dropCount = 100;
    public int _lastDropCount = 100;
    /// <summary>
    /// When off, the timed loop stops after a full batch and SpawnAll stops at DefaultCount
    /// droplets.
    /// </summary>
    public bool Loop = true;
    public int DropsUsed;
    /// <summary>
    /// When on, each emitted droplet gets its size again; when off, it keeps the plain size from
    /// DressDroplet.
    /// </summary>
    public bool DynamicChanges = true;

    public FluxelEvents OnValidateShapeFill = new();
    public Collider2D? ShapeFillCollider2D;
    public float ShapeFillAccuracy = 1f;
    public FluxelEvents OnCollisionEnterList = new(), OnSpawnerAboutStart = new(), OnSpawnerAboutEnd = new(), OnSpawnerEmitingParticle = new();

    [NonCopied] public bool isRefractingMaterial;
    /// <summary>
    /// Both are filled in by Restore from AllBallsCount and are 0 until then.
    /// </summary>
    [NonCopied] public int usableDropsCount, DefaultCount;
#pragma warning disable IDE1006 // the spawner's given field names
    /// <summary>
    /// Raised by Restore and StopSpawning, read by Emit before each slot, and lowered when a new
    /// run begins.
    /// </summary>
    [NonCopied] bool _breakLoop;
    [NonCopied] GameObject? _parent;
    public string _parentNameID = "FluxelParticlesID_";
    /// <summary>
    /// Droplets emitted in the current batch; on reaching DropCount, Emit raises the end event and
    /// starts counting from 0.
    /// </summary>
    [NonCopied] int _spawnedDrops;
    [NonCopied] Color _lastFillColor;
    /// <summary>
    /// Lets the end event fire once per batch: EmitOne sets it and Emit clears it after raising the
    /// event.
    /// </summary>
    [NonCopied] bool _canInvokeAttheEnd = true;
    [NonCopied] int _lastSorting;
    [NonCopied] bool _checkOnFillRunning, _breakCheckOnFill, _checkOnFillComplete;
#pragma warning restore IDE1006

    /// <summary>
    /// Shared by all spawners, so no two holders get the same number.
    /// </summary>
    static int nextHolderId;

    /// <summary>Droplet slots built by the next set-up; a negative count reads as none.</summary>
    public int DropCount { get => dropCount; set => dropCount = Math.Max(0, value); }
    /// <summary>
    /// Slots in the last set built, which differs from DropCount once that has been changed without
    /// a new set-up.
    /// </summary>
    public int AllBallsCount { get; private set; }
    /// <summary>
    /// While true, Emit refuses to start, so two timed loops cannot fill the same slots.
    /// </summary>
    public bool IsSpawning { get; private set; }
    /// <summary>The object the droplets of the last set-up live under.</summary>
    public GameObject? Holder => _parent;
    public bool CheckOnFillComplete => _checkOnFillComplete;

    protected override void Awake()
    {
        if (DropObject != null) DropObject.CreatePool(30);
    }

    protected override void OnEnable()
    {
        // Catches a new spawner and one whose droplets were released. The next check catches an
        // array that was sized but never filled.
        if (WaterDropsObjects.Length == 0) SetupParticles();
        if (WaterDropsObjects.Length > 0 && WaterDropsObjects[0] == null) SetupParticles();
        // A spawner taken from the pool again starts over as a new one would.
        if (started) StartRoutine(StartSequence());
    }

    protected override void Start()
    {
        // Tells OnEnable that later enables must launch the sequence themselves; on the first one
        // it is left to this method.
        started = true;
        StartRoutine(StartSequence());
    }

    [NonCopied] bool started;

    /// <summary>Hands every droplet still under the holder back to the pool and destroys the holder; the next enable builds a new set.</summary>
    public void ReleaseDroplets()
    {
        // Must come first, as it finds the droplets through the array and the holder that are
        // cleared below.
        ReleaseHolder(leaving: true);
        _parent = null;
        WaterDropsObjects = System.Array.Empty<GameObject?>();
        IsSpawning = false;
    }

    /// <summary>
    /// The wait lets settings assigned just after enabling, such as a level's DropCount, shape the
    /// set, which replaces the one built in OnEnable.
    /// </summary>
    System.Collections.IEnumerator StartSequence()
    {
        yield return new WaitForSeconds(0.1f);
        SetupParticles();
        if (SimulateOnAwake && FluxelEmissionType == EmissionType.ParticleSystem)
        {
            // Sets DefaultCount, read below, and clears IsSpawning, without which Emit could quit
            // at once.
            Restore();
            yield return EndOfFrame;
            Spawn(DefaultCount);
            yield break;
        }
        yield return EndOfFrame;
        // Reached by spawners that do not start by themselves, whose droplets are placed in some
        // other way.
        StartRoutine(UpdateQuietParticleProperties());
    }

    /// <summary>
    /// Does nothing more to the pool if the droplets were already released, since the holder is
    /// then null.
    /// </summary>
    protected override void OnDestroy() => ReleaseDroplets();

    public Material? GetCurrentMaterial() => WaterMaterial;

    public void InvokeOnSpawnerStart(object? obj) => OnSpawnerAboutStart?.Invoke(obj, null);
    public void InvokeOnSpawnerEnd(object? obj) => OnSpawnerAboutEnd.Invoke(obj, null);
    public void InvokeOnSpawnerEmittinEachParticle(object? obj) => OnSpawnerEmitingParticle.Invoke(obj, null);
    public void InvokeOnShapeFill(object? obj, object? results) => OnValidateShapeFill?.Invoke(obj, null);
    public void InvokeOnCollisionEnter2D(object? obj, object? other) => OnCollisionEnterList.Invoke(obj, other);

    /// <summary>
    /// The counter is raised before use, so the first holder with the default prefix is
    /// "FluxelParticlesID_1".
    /// </summary>
    static string HolderName(string prefix) => prefix + Interlocked.Increment(ref nextHolderId).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
