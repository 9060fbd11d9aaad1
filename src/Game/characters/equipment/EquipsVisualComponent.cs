using Engine;
using Engine.Animation;
using Engine.Drawing;

namespace Game.Characters;

/// <summary>
/// Dresses a skeleton in its worn equipment: the attachments handed to it are gathered over the template skin into
/// one combined skin per combination, laid out on one atlas page, and worn by the skeleton. A combination seen
/// before wears its kept skin again.
/// </summary>
public class EquipsVisualComponent : MonoBehaviour
{
    public const string EquipsName = "Equips", CollectedName = "Collected skin", RepackedName = "Repacked skin";

    [NonCopied] public Skin? equipsSkin, collectedSkin, repackSkin;
    [NonCopied] Dictionary<string, Skin>? skins;
    public GameObject? boxShot;
    [NonCopied] public SkeletonBehaviour? skeletonAnimation;
    public string templateSkinName = "default";
    /// <summary>Where the last combination's pictures sit on its atlas page.</summary>
    [NonCopied] public AttachmentAtlas? runtimeAtlas;

    /// <summary>The attachments handed over so far, by their sprite name, drawn for this skeleton alone.</summary>
    [NonCopied] Dictionary<string, Sprite>? attachments;

    public int RepackedCount => skins?.Count ?? 0;

    public void Initialize(SkeletonBehaviour skeleton, string templateSkinName)
    {
        skeletonAnimation = skeleton;
        this.templateSkinName = templateSkinName;
        skins = new Dictionary<string, Skin>(StringComparer.Ordinal);
        attachments = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        equipsSkin = new Skin(EquipsName);
        collectedSkin = new Skin(CollectedName);
        repackSkin = new Skin(RepackedName);
        skeleton.AttachmentLookup = name =>
            attachments.TryGetValue(name, out var own) ? own : SkeletonBehaviour.DefaultAttachmentLookup?.Invoke(name);
        Equips();
    }

    /// <summary>Starts the equipment from the template skin's attachments.</summary>
    public void Equips()
    {
        var template = skeletonAnimation?.SkeletonData?.FindSkin(templateSkinName);
        repackSkin = template;
        if (template == null || equipsSkin == null) return;
        equipsSkin.AddSkin(template);
        RefreshSkeletonAttachments();
    }

    /// <summary>Puts <paramref name="attachment"/> on slot <paramref name="slotIndex"/> under <paramref name="attachmentName"/> and wears the combination <paramref name="name"/>.</summary>
    public void Equip(int slotIndex, string name, string attachmentName, Sprite attachment)
    {
        if (skeletonAnimation?.Skeleton is not { } skeleton || equipsSkin == null || skins == null || attachments == null) return;
        var slot = skeleton.Data.Slots[slotIndex].Name;
        attachments[attachment.Name] = attachment;
        equipsSkin.Set(slot, attachmentName, attachment.Name);
        collectedSkin = new Skin(CollectedName).AddSkin(equipsSkin);
        if (skins.TryGetValue(name, out var kept)) skeleton.SetSkin(kept);
        else
        {
            var repacked = new Skin(name).AddSkin(collectedSkin);
            runtimeAtlas = AttachmentAtlas.Pack(repacked.Entries.Select(e => skeletonAnimation.ResolveAttachment(e.Sprite)).OfType<Sprite>());
            repackSkin = repacked;
            skeleton.SetSkin(repacked);
            skins[name] = repacked;
        }
        RefreshSkeletonAttachments();
    }

    /// <summary>
    /// Shows the skeleton in its current state again. Its slots keep their colours and worn keys: the skin colour and
    /// the equipment live on the slots, so going back to the set-up pose would take them off.
    /// </summary>
    public void RefreshSkeletonAttachments() => skeletonAnimation?.Refresh();

    public void AwakeEntity() { }

    public void KillEntity() { }
}

/// <summary>
/// One atlas page holding a set of pictures: rows filled left to right, tallest first, with a gap between
/// regions, no wider than the page's largest size. Sizes are in texels.
/// </summary>
public sealed class AttachmentAtlas
{
    public const int MaxSize = 1024, Gap = 2;

    readonly Dictionary<string, (int X, int Y, int Width, int Height)> regions = new(StringComparer.Ordinal);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public IReadOnlyDictionary<string, (int X, int Y, int Width, int Height)> Regions => regions;
    /// <summary>Pictures that did not fit on the page; each is drawn from its own texture.</summary>
    public List<string> Left { get; } = new();

    public static AttachmentAtlas Pack(IEnumerable<Sprite> sprites, int maxSize = MaxSize, int gap = Gap)
    {
        var atlas = new AttachmentAtlas();
        int x = 0, y = 0, row = 0;
        foreach (var s in sprites.DistinctBy(s => s.Name).OrderByDescending(s => s.TextureHeight).ThenBy(s => s.Name, StringComparer.Ordinal))
        {
            int w = s.TextureWidth, h = s.TextureHeight;
            if (x > 0 && x + w > maxSize)
            {
                x = 0;
                y += row + gap;
                row = 0;
            }
            if (w > maxSize || y + h > maxSize)
            {
                atlas.Left.Add(s.Name);
                continue;
            }
            atlas.regions[s.Name] = (x, y, w, h);
            atlas.Width = Math.Max(atlas.Width, x + w);
            atlas.Height = Math.Max(atlas.Height, y + h);
            x += w + gap;
            row = Math.Max(row, h);
        }
        return atlas;
    }
}
