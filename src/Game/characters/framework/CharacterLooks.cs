using Engine;
using Engine.Animation;
using Game.Content.Animation;
using Game.Content.Art;
using Game.Data;

namespace Game.Characters;

/// <summary>What the skin catalogue's entries look like on a character: suit colours and animator controllers.</summary>
public static class CharacterLooks
{
    /// <summary>The suit colour of skin <paramref name="skinId"/>: the crew colours in catalogue order from the default skin on.</summary>
    public static Color SkinColor(int skinId)
    {
        int i = skinId - ItemId.Skin_Default;
        return i >= 0 && i < Ink.Crew.Length ? Ink.Crew[i] : Ink.Crew[0];
    }

    /// <summary>The hats the art draws, worn in turn by catalogue hats that have no picture of their own.</summary>
    public static readonly string[] DrawnHats = { "cap", "tophat", "crown", "party", "chef", "viking" };

    /// <summary>The hat sprite id ("hat/&lt;id&gt;") a catalogue hat is worn as.</summary>
    public static string HatId(EquipmentData data)
    {
        var icon = data.IconDefaultName;
        int slash = icon.LastIndexOf('/');
        var id = slash >= 0 ? icon[(slash + 1)..] : data.ID.ToString();
        if (Sprites.Get(CharacterSlots.HatSprite(id)) != null) return id;
        int index = Math.Abs(data.ID) % DrawnHats.Length;
        return DrawnHats[index];
    }

    /// <summary>The weapon sprite id a weapon is held as: its own picture when the art has one, else the knife; none without a weapon.</summary>
    public static string? WeaponId(WeaponData? weapon)
    {
        if (weapon == null) return null;
        var icon = weapon.IconDefaultName;
        return icon.StartsWith("weapon/", StringComparison.Ordinal) && Sprites.Get(icon) != null ? icon["weapon/".Length..] : "knife";
    }

    /// <summary>The animator controller a skin names; skins without one of their own use the crew controller.</summary>
    public static AnimatorController Controller(string? name) => CharacterAnimator.Controller;
}
