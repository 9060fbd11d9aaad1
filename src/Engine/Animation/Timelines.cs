namespace Engine.Animation;

/// <summary>Keys on one property of one bone or slot of an animation.</summary>
public abstract class Timeline
{
    /// <summary>Time of the last key, in seconds.</summary>
    public abstract float LastKeyTime { get; }

    internal abstract void Apply(SkeletonPose pose, SkeletonData data, float time, float alpha);

    SkeletonData? indexedFor;
    int index;

    /// <summary>The index of the bone or slot this timeline keys in <paramref name="data"/>, -1 when it has none.</summary>
    protected int IndexIn(SkeletonData data, string name, bool bone)
    {
        if (!ReferenceEquals(indexedFor, data))
        {
            index = bone ? data.FindBoneIndex(name) : data.FindSlotIndex(name);
            indexedFor = data;
        }
        return index;
    }
}

/// <summary>A timeline of values in time order, each with the curve that leads to the next.</summary>
public abstract class KeyedTimeline<T> : Timeline
{
    readonly List<float> times = new();
    readonly List<T> values = new();
    readonly List<KeyCurve> curves = new();

    protected KeyedTimeline(string target) { Target = target; }

    /// <summary>The bone or slot keyed.</summary>
    public string Target { get; }
    public int KeyCount => times.Count;
    public override float LastKeyTime => times.Count == 0 ? 0f : times[^1];

    protected void AddKey(float time, T value, KeyCurve curve)
    {
        if (times.Count > 0 && time < times[^1]) throw new ArgumentException($"Key: keys of '{Target}' must be added in time order");
        times.Add(time); values.Add(value); curves.Add(curve);
    }

    /// <summary>The key at or before <paramref name="time"/>, the one after it and the eased fraction between them.</summary>
    protected bool Sample(float time, out T at, out T next, out float fraction)
    {
        at = next = default!;
        fraction = 0f;
        int n = times.Count;
        if (n == 0) return false;
        int i = 0;
        if (time >= times[n - 1]) i = n - 1;
        else if (time > times[0])
        {
            while (times[i + 1] <= time) i++;
            var span = times[i + 1] - times[i];
            fraction = curves[i].Evaluate(span <= 0f ? 1f : (time - times[i]) / span);
        }
        at = values[i];
        next = i + 1 < n ? values[i + 1] : at;
        return true;
    }

    protected float FirstKeyTime => times.Count == 0 ? 0f : times[0];
}

/// <summary>What a bone timeline keys.</summary>
public enum BoneProperty
{
    /// <summary>An offset in units added to the set-up position.</summary>
    Translate,
    /// <summary>Degrees added to the set-up rotation (X of the value).</summary>
    Rotate,
    /// <summary>Factors multiplying the set-up scale.</summary>
    Scale,
}

/// <summary>Keys moving, turning or scaling one bone.</summary>
public sealed class BoneTimeline : KeyedTimeline<System.Numerics.Vector2>
{
    public BoneTimeline(string bone, BoneProperty property) : base(bone) { Property = property; }

    public string Bone => Target;
    public BoneProperty Property { get; }

    /// <summary>Adds a key; keys must be added in time order. <paramref name="curve"/> leads to the next key.</summary>
    public BoneTimeline Key(float time, float x, float y = 0f, KeyCurve curve = default)
    {
        AddKey(time, new(x, y), curve);
        return this;
    }

    internal override void Apply(SkeletonPose pose, SkeletonData data, float time, float alpha)
    {
        int bone = IndexIn(data, Bone, bone: true);
        if (bone < 0 || !Sample(time, out var a, out var b, out var f)) return;
        var v = System.Numerics.Vector2.Lerp(a, b, f);
        var setup = data.Bones[bone];
        switch (Property)
        {
            case BoneProperty.Translate:
                pose.BlendBone(bone, SkeletonPose.X, setup.X + v.X, alpha);
                pose.BlendBone(bone, SkeletonPose.Y, setup.Y + v.Y, alpha);
                break;
            case BoneProperty.Rotate:
                pose.BlendBone(bone, SkeletonPose.Rotation, setup.Rotation + v.X, alpha);
                break;
            case BoneProperty.Scale:
                pose.BlendBone(bone, SkeletonPose.ScaleX, setup.ScaleX * v.X, alpha);
                pose.BlendBone(bone, SkeletonPose.ScaleY, setup.ScaleY * v.Y, alpha);
                break;
        }
    }
}

/// <summary>Keys tinting one slot: the keyed colour multiplies the slot's own colour (alpha fades it).</summary>
public sealed class SlotColorTimeline : KeyedTimeline<Color>
{
    public SlotColorTimeline(string slot) : base(slot) { }

    public string Slot => Target;

    public SlotColorTimeline Key(float time, Color color, KeyCurve curve = default)
    {
        AddKey(time, color, curve);
        return this;
    }

    internal override void Apply(SkeletonPose pose, SkeletonData data, float time, float alpha)
    {
        int slot = IndexIn(data, Slot, bone: false);
        if (slot < 0 || !Sample(time, out var a, out var b, out var f)) return;
        pose.Colors[slot] = Color.LerpUnclamped(pose.Colors[slot], Color.LerpUnclamped(a, b, f), alpha);
    }
}

/// <summary>Keys swapping what one slot shows; each key holds until the next (null hides the slot).</summary>
public sealed class AttachmentTimeline : KeyedTimeline<string?>
{
    public AttachmentTimeline(string slot) : base(slot) { }

    public string Slot => Target;

    public AttachmentTimeline Key(float time, string? attachment)
    {
        AddKey(time, attachment, KeyCurve.Stepped);
        return this;
    }

    internal override void Apply(SkeletonPose pose, SkeletonData data, float time, float alpha)
    {
        int slot = IndexIn(data, Slot, bone: false);
        if (slot < 0 || alpha < 0.5f || time < FirstKeyTime || !Sample(time, out var a, out _, out _)) return;
        pose.Attachments[slot] = a;
        pose.AttachmentKeyed[slot] = true;
    }
}
