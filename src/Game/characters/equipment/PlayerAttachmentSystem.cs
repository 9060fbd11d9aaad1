using Engine;
using Engine.Animation;
using Engine.Drawing;

namespace Game.Characters;

/// <summary>
/// Turns equipment sprites (a hat, a weapon) into attachments of a skeleton's slots and hands them to the
/// <see cref="EquipsVisualComponent"/> that dresses the skeleton. Each sprite becomes an attachment once.
/// </summary>
public class PlayerAttachmentSystem : MonoBehaviour
{
    /// <summary>The attachment key a slot shows its worn equipment under.</summary>
    public const string EquipKeyPrefix = "equip_";

    [NonCopied] Dictionary<Sprite, Sprite>? cachedAttachments;
    [NonCopied] SkeletonData? skeletonDataAsset;
    [NonCopied] SkeletonBehaviour? skel;
    /// <summary>The material the attachments are drawn with; its blending says whether their alpha is premultiplied.</summary>
    public Material? sourceMaterial;
    /// <summary>Premultiplies the attachments' alpha when the material blends that way.</summary>
    public bool applyAlpha = true;
    public EquipsVisualComponent? target;

    /// <summary>What each slot wears now, by slot name; the combination names the dressed skin.</summary>
    [NonCopied] SortedDictionary<string, string>? worn;
    /// <summary>The live skeleton dressed; a rebuilt skeleton is dressed again from the start.</summary>
    [NonCopied] Skeleton? dressed;

    public SkeletonData? SkeletonDataAsset => skeletonDataAsset;
    public int CachedCount => cachedAttachments?.Count ?? 0;

    public void Initialize(SkeletonBehaviour skeleton)
    {
        skel = skeleton;
        skeletonDataAsset = skeleton.SkeletonData;
        cachedAttachments = new Dictionary<Sprite, Sprite>();
        worn = new SortedDictionary<string, string>(StringComparer.Ordinal);
    }

    /// <summary>Hands <paramref name="sprite"/>, as an attachment of slot <paramref name="slotName"/>, to the dressing component under skin <paramref name="name"/>.</summary>
    public void Equip(string skin, string slotName, string templateAttachment, string name, Sprite sprite)
    {
        int slotIndex = skeletonDataAsset?.FindSlotIndex(slotName) ?? -1;
        if (slotIndex < 0) return;
        var attachment = GenerateAttachmentFromEquipAsset(sprite, slotIndex, skin, templateAttachment);
        target?.Equip(slotIndex, name, templateAttachment, attachment);
    }

    /// <summary>
    /// The attachment for <paramref name="sprite"/> on the slot: the cached one, or a copy of the picture placed as
    /// the template attachment is (its scale), keeping the sprite's own size and pivot.
    /// </summary>
    public Sprite GenerateAttachmentFromEquipAsset(Sprite sprite, int slotIndex, string templateSkinName, string templateAttachmentName)
    {
        cachedAttachments ??= new Dictionary<Sprite, Sprite>();
        if (cachedAttachments.TryGetValue(sprite, out var cached)) return cached;
        var slot = skeletonDataAsset!.Slots[slotIndex];
        var templateName = skeletonDataAsset.FindSkin(templateSkinName)?.Get(slot.Name, templateAttachmentName)
            ?? skeletonDataAsset.DefaultSkin.Get(slot.Name, templateAttachmentName);
        var template = templateName == null ? null : skel?.ResolveAttachment(templateName);
        var copy = new Sprite($"{sprite.Name}@{slot.Name}", sprite.Width, sprite.Height, template?.PixelsPerUnit ?? sprite.PixelsPerUnit,
            sprite.Pivot, sprite.Draw, sprite.Border)
        {
            RasterScale = sprite.RasterScale,
            Source = sprite.Source,
            Premultiplied = applyAlpha && sourceMaterial?.Blend == BlendMode.Premultiplied,
        };
        cachedAttachments[sprite] = copy;
        return copy;
    }

    /// <summary>
    /// Wears <paramref name="sprite"/> on slot <paramref name="slotName"/> (null: the slot shows nothing). The skeleton
    /// is dressed at the first use, in the skin it wears then.
    /// </summary>
    public void Wear(string slotName, Sprite? sprite)
    {
        var skeleton = GetComponent<SkeletonBehaviour>();
        if (skeleton?.Skeleton == null || skeleton.Skeleton.FindSlot(slotName) == null) return;
        if (dressed != skeleton.Skeleton)
        {
            Initialize(skeleton);
            dressed = skeleton.Skeleton;
            target ??= GetComponent<EquipsVisualComponent>() ?? GameObject.AddComponent<EquipsVisualComponent>();
            target.Initialize(skeleton, skeleton.Skeleton.Skin?.Name ?? skeleton.SkeletonData!.DefaultSkin.Name);
        }
        string key = EquipKeyPrefix + slotName;
        if (sprite == null)
        {
            worn!.Remove(slotName);
            skeleton.Skeleton.SetAttachment(slotName, null);
            skeleton.Refresh();
            return;
        }
        worn![slotName] = sprite.Name;
        Equip(target!.templateSkinName, slotName, key, string.Join("|", worn.Select(w => $"{w.Key}={w.Value}")), sprite);
        skeleton.Skeleton.SetAttachment(slotName, key);
        skeleton.Refresh();
    }

    public void AwakeEntity() { }

    public void KillEntity() { }
}
