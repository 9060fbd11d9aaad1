using Engine.Drawing;

namespace Engine.Animation;

/// <summary>
/// Shows a skeleton on this object and plays its animations in game time: the part shared by the world
/// skeleton (<see cref="SkeletonAnimation"/>) and the interface skeleton (<see cref="SkeletonGraphic"/>). Every
/// Update advances <see cref="State"/> by the frame time and poses the part objects the subclass built.
/// </summary>
public abstract class SkeletonBehaviour : MonoBehaviour
{
    /// <summary>Turns a sprite name into a sprite; set once by the game's art at start-up.</summary>
    public static Func<string, Sprite?>? DefaultAttachmentLookup { get; set; }
    /// <summary>Runs for every slot object built, so other systems can decorate it.</summary>
    public static Action<SkeletonSlot>? SlotCreated { get; set; }

    SkeletonData? skeletonData;
    [NonCopied] Skeleton? skeleton;
    [NonCopied] AnimationState? state;
    [NonCopied] readonly List<SkeletonSlot> slotViews = new();

    /// <summary>The animation started on track 0 when the skeleton is built (none when null).</summary>
    public string? AnimationName { get; set; }
    /// <summary>Whether that starting animation loops.</summary>
    public bool Loop { get; set; } = true;
    /// <summary>The skin worn when the skeleton is built (null: the default skin).</summary>
    public string? InitialSkinName { get; set; }
    /// <summary>Seconds of cross-fade between any two animations, given to the state when the skeleton is built.</summary>
    public float DefaultMix { get; set; }
    /// <summary>Speed of this skeleton's animations (1: normal).</summary>
    public float TimeScale { get; set; } = 1f;
    /// <summary>Play in real time, ignoring the game's time scale.</summary>
    public bool UnscaledTime { get; set; }
    /// <summary>Replaces <see cref="DefaultAttachmentLookup"/> for this skeleton.</summary>
    public Func<string, Sprite?>? AttachmentLookup { get; set; }

    public SkeletonData? SkeletonData => skeletonData;
    /// <summary>The live skeleton; null until data is set.</summary>
    public Skeleton? Skeleton => skeleton;
    /// <summary>The animation state; null until data is set.</summary>
    public AnimationState? State => state;
    public IReadOnlyList<SkeletonSlot> SlotViews => slotViews;
    public bool IsValid => skeleton != null;

    /// <summary>
    /// Replaces the skeleton data and rebuilds everything (objects, pose, tracks), then starts
    /// <paramref name="animation"/> on track 0 when given.
    /// </summary>
    public void SetSkeletonData(SkeletonData data, string? animation = null, bool loop = true)
    {
        skeletonData = data ?? throw new ArgumentNullException(nameof(data));
        AnimationName = animation;
        Loop = loop;
        Initialize(overwrite: true);
    }

    /// <summary>Builds the skeleton from the data; with <paramref name="overwrite"/> an existing one is thrown away first.</summary>
    public void Initialize(bool overwrite)
    {
        if (skeleton != null && !overwrite) return;
        if (skeletonData == null) return;
        skeleton = new Skeleton(skeletonData);
        if (InitialSkinName != null && !skeleton.SetSkin(InitialSkinName))
            Debug.LogWarning($"{GetType().Name}: '{skeletonData.Name}' has no skin '{InitialSkinName}'");
        state = new AnimationState(new AnimationStateData(skeletonData) { DefaultMix = DefaultMix });
        slotViews.Clear();
        BuildRig(skeleton, slotViews);
        foreach (var v in slotViews) SlotCreated?.Invoke(v);
        if (!string.IsNullOrEmpty(AnimationName))
        {
            if (skeletonData.FindAnimation(AnimationName) != null) state.SetAnimation(0, AnimationName, Loop);
            else Debug.LogWarning($"{GetType().Name}: '{skeletonData.Name}' has no animation '{AnimationName}'");
        }
        Refresh();
    }

    /// <summary>Wears the skin named <paramref name="name"/> and shows it at once; false when there is none.</summary>
    public bool SetSkin(string name)
    {
        if (skeleton == null || !skeleton.SetSkin(name)) return false;
        skeleton.SetSlotsToSetupPose();
        Refresh();
        return true;
    }

    /// <summary>Poses the objects from the state now, without advancing time.</summary>
    public void Refresh()
    {
        if (skeleton == null || state == null) return;
        state.Apply(skeleton);
        WritePose(skeleton);
        foreach (var v in slotViews) v.Refresh();
    }

    /// <summary>The sprite for a sprite name, through this skeleton's lookup or the default one.</summary>
    public Sprite? ResolveAttachment(string spriteName) => (AttachmentLookup ?? DefaultAttachmentLookup)?.Invoke(spriteName);

    /// <summary>Makes the objects of the parts (replacing any made before) and lists a view per slot, in draw order.</summary>
    protected abstract void BuildRig(Skeleton skeleton, List<SkeletonSlot> slots);

    /// <summary>Moves the part objects to the skeleton's current pose.</summary>
    protected abstract void WritePose(Skeleton skeleton);

    /// <summary>Shows one slot's sprite and colour on the view's drawing component.</summary>
    protected internal abstract void Present(SkeletonSlot view, Sprite? sprite, Color color, bool spriteChanged);

    protected override void Awake() => Initialize(overwrite: false);

    protected internal override void Update()
    {
        if (skeleton == null || state == null) return;
        float dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        state.Update(dt * TimeScale);
        Refresh();
    }
}
