namespace Engine.Animation;

/// <summary>
/// The shape of a skeleton and everything it can play: bones (a tree of named joints), slots (the drawn parts,
/// each on a bone, in draw order), skins (attachment sets by name) and animations. Built once by code and shared
/// by every skeleton that shows it.
/// </summary>
public sealed class SkeletonData : ScriptableObject
{
    readonly List<BoneData> bones = new();
    readonly List<SlotData> slots = new();
    readonly Dictionary<string, Skin> skins = new(StringComparer.Ordinal);
    readonly Dictionary<string, SkeletonClip> animations = new(StringComparer.Ordinal);
    readonly List<SkeletonClip> animationList = new();

    public SkeletonData(string name)
    {
        Name = name;
        DefaultSkin = new Skin("default");
        skins.Add(DefaultSkin.Name, DefaultSkin);
    }

    public IReadOnlyList<BoneData> Bones => bones;
    /// <summary>Slots in set-up draw order (first drawn first).</summary>
    public IReadOnlyList<SlotData> Slots => slots;
    /// <summary>Animations in the order they were added.</summary>
    public IReadOnlyList<SkeletonClip> Animations => animationList;
    public IEnumerable<Skin> Skins => skins.Values;
    /// <summary>The skin named "default": attachments every other skin falls back to.</summary>
    public Skin DefaultSkin { get; }

    /// <summary>Adds a bone; the first bone added is the root and has no parent. Position in units, rotation in degrees.</summary>
    public BoneData AddBone(string name, string? parent = null, float x = 0, float y = 0, float rotation = 0, float scaleX = 1, float scaleY = 1)
    {
        if (FindBoneIndex(name) >= 0) throw new ArgumentException($"AddBone: the skeleton '{Name}' already has a bone '{name}'");
        int parentIndex = -1;
        if (parent == null && bones.Count > 0) throw new ArgumentException($"AddBone: '{name}' needs a parent; only the first bone of '{Name}' is a root");
        if (parent != null)
        {
            parentIndex = FindBoneIndex(parent);
            if (parentIndex < 0) throw new ArgumentException($"AddBone: no parent bone '{parent}' in '{Name}'; add parents first");
        }
        var bone = new BoneData(bones.Count, name, parentIndex, x, y, rotation, scaleX, scaleY);
        bones.Add(bone);
        return bone;
    }

    /// <summary>Adds a slot drawn on <paramref name="bone"/>, after every slot added before it.</summary>
    /// <param name="attachment">The attachment key shown at set-up, or null for an empty slot.</param>
    public SlotData AddSlot(string name, string bone, string? attachment, Color? color = null)
    {
        if (FindSlotIndex(name) >= 0) throw new ArgumentException($"AddSlot: the skeleton '{Name}' already has a slot '{name}'");
        int boneIndex = FindBoneIndex(bone);
        if (boneIndex < 0) throw new ArgumentException($"AddSlot: no bone '{bone}' in '{Name}'");
        var slot = new SlotData(slots.Count, name, boneIndex, attachment, color ?? Color.White);
        slots.Add(slot);
        return slot;
    }

    /// <summary>Adds (or replaces) a skin.</summary>
    public Skin AddSkin(Skin skin)
    {
        if (skin.Name == DefaultSkin.Name) throw new ArgumentException("AddSkin: fill DefaultSkin instead of adding a skin named \"default\"");
        skins[skin.Name] = skin;
        return skin;
    }

    /// <summary>Adds an animation; a name used before is replaced.</summary>
    public SkeletonClip AddAnimation(SkeletonClip clip)
    {
        if (animations.TryGetValue(clip.Name, out var old)) animationList.Remove(old);
        animations[clip.Name] = clip;
        animationList.Add(clip);
        return clip;
    }

    public SkeletonClip? FindAnimation(string? name) => name != null && animations.TryGetValue(name, out var a) ? a : null;
    public Skin? FindSkin(string? name) => name != null && skins.TryGetValue(name, out var s) ? s : null;
    public int FindBoneIndex(string name) => bones.FindIndex(b => b.Name == name);
    public int FindSlotIndex(string name) => slots.FindIndex(s => s.Name == name);
    public BoneData? FindBone(string name) { int i = FindBoneIndex(name); return i < 0 ? null : bones[i]; }
    public SlotData? FindSlot(string name) { int i = FindSlotIndex(name); return i < 0 ? null : slots[i]; }
}

/// <summary>A joint of a skeleton with its set-up pose relative to its parent (units and degrees).</summary>
public sealed record BoneData(int Index, string Name, int ParentIndex, float X, float Y, float Rotation, float ScaleX, float ScaleY);

/// <summary>A drawn part: a place on a bone that shows one attachment (or nothing) in a colour.</summary>
public sealed record SlotData(int Index, string Name, int BoneIndex, string? Attachment, Color Color);
