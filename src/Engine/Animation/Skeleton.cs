namespace Engine.Animation;

/// <summary>
/// A live skeleton: the current pose of every bone and slot of one <see cref="SkeletonData"/>, a skin and a tint.
/// Animation state writes its pose here; <see cref="SkeletonAnimation"/> shows it.
/// </summary>
public sealed class Skeleton
{
    readonly Bone[] bones;
    readonly Slot[] slots;

    public Skeleton(SkeletonData data)
    {
        Data = data ?? throw new ArgumentNullException(nameof(data));
        bones = new Bone[data.Bones.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            var bd = data.Bones[i];
            bones[i] = new Bone(bd, bd.ParentIndex < 0 ? null : bones[bd.ParentIndex]);
        }
        slots = new Slot[data.Slots.Count];
        for (int i = 0; i < slots.Length; i++) slots[i] = new Slot(data.Slots[i], bones[data.Slots[i].BoneIndex], this);
        UpdateWorldTransform();
    }

    public SkeletonData Data { get; }
    public IReadOnlyList<Bone> Bones => bones;
    /// <summary>Slots in draw order.</summary>
    public IReadOnlyList<Slot> Slots => slots;
    /// <summary>The skin in use, or null for the default skin alone.</summary>
    public Skin? Skin { get; private set; }
    /// <summary>Tint of the whole skeleton, multiplied into every slot's colour.</summary>
    public Color Color { get; set; } = Color.White;

    public Bone? FindBone(string name) => Array.Find(bones, b => b.Name == name);
    public Slot? FindSlot(string name) => Array.Find(slots, s => s.Name == name);

    /// <summary>Wears the skin named <paramref name="name"/>; false (and no change) when the data has no such skin.</summary>
    public bool SetSkin(string? name)
    {
        var skin = Data.FindSkin(name);
        if (skin == null) return false;
        SetSkin(skin == Data.DefaultSkin ? null : skin);
        return true;
    }

    /// <summary>Wears <paramref name="skin"/> (null: the default skin alone). Attachments shown change at once.</summary>
    public void SetSkin(Skin? skin) => Skin = skin;

    /// <summary>Gives slot <paramref name="slot"/> its own colour (animations multiply it); shown at the next pose.</summary>
    public void SetSlotColor(string slot, Color color)
    {
        var s = FindSlot(slot) ?? throw new ArgumentException($"SetSlotColor: no slot '{slot}' in '{Data.Name}'");
        s.BaseColor = color;
    }

    /// <summary>Makes slot <paramref name="slot"/> show <paramref name="attachment"/> (null: nothing) whenever no animation keys it.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        var s = FindSlot(slot) ?? throw new ArgumentException($"SetAttachment: no slot '{slot}' in '{Data.Name}'");
        s.BaseAttachment = attachment;
        s.Attachment = attachment;
    }

    public void SetToSetupPose() { SetBonesToSetupPose(); SetSlotsToSetupPose(); }

    public void SetBonesToSetupPose()
    {
        foreach (var b in bones) b.SetToSetupPose();
    }

    /// <summary>Slots go back to their set-up attachment and colour, forgetting <see cref="SetAttachment"/> calls.</summary>
    public void SetSlotsToSetupPose()
    {
        foreach (var s in slots)
        {
            s.BaseAttachment = s.Data.Attachment;
            s.Attachment = s.Data.Attachment;
            s.BaseColor = s.Data.Color;
            s.Color = s.Data.Color;
        }
    }

    /// <summary>Recomputes every bone's pose relative to the root (parents come before children).</summary>
    public void UpdateWorldTransform()
    {
        foreach (var b in bones) b.UpdateWorld();
    }

    /// <summary>The sprite drawn for <paramref name="key"/> on <paramref name="slot"/>: the skin's entry, the default skin's, or the key.</summary>
    public string? ResolveSprite(Slot slot, string? key)
    {
        if (key == null) return null;
        return Skin?.Get(slot.Name, key) ?? Data.DefaultSkin.Get(slot.Name, key) ?? key;
    }

    /// <summary>What <paramref name="slot"/> draws when its skin's sprite is missing: the default skin's sprite for the key, or the key.</summary>
    public string? FallbackSprite(Slot slot) =>
        slot.Attachment == null ? null : Data.DefaultSkin.Get(slot.Name, slot.Attachment) ?? slot.Attachment;

    /// <summary>The final colour of a slot: its own colour under the skeleton's tint.</summary>
    public Color SlotColor(Slot slot) => Color * slot.Color;

    /// <summary>Writes the base pose animations start from: set-up bones, neutral colour factors, base attachments.</summary>
    internal void WriteBase(SkeletonPose pose)
    {
        foreach (var b in bones) b.WriteSetup(pose);
        for (int i = 0; i < slots.Length; i++)
        {
            pose.Colors[i] = Color.White;
            pose.Attachments[i] = slots[i].BaseAttachment;
            pose.AttachmentKeyed[i] = false;
        }
    }

    internal void Read(SkeletonPose pose)
    {
        foreach (var b in bones) b.Read(pose);
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i].Color = slots[i].BaseColor * pose.Colors[i];
            slots[i].Attachment = pose.Attachments[i];
        }
        UpdateWorldTransform();
    }
}
