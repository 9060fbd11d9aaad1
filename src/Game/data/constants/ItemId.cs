/*
 * Fixes the numbers by which code, catalogue rows and save rows refer to the same item.
 * DatastageManager.CacheItem puts all kinds in one dictionary, so an id must be unique across
 * kinds, not just within its own; on a clash the later entry replaces the earlier. Kinds start
 * from separate thousands, but the longer ids of later weapons and hats break that pattern, so a
 * range test or division cannot tell the kind. BadgeKindOf asks the stages instead.
 */
namespace Game.Data;

/// <summary>Item ids of the catalogue.</summary>
public static class ItemId
{
    /// <summary>
    /// Also the id of a freshly made ItemBaseData, such as the blank record
    /// DatastageBase.GetItemData returns when nothing matches, so no real item should use it.
    /// </summary>
    public const int None = 0;
    public const int Coin = 1;
    public const int Gem = 2;
    public const int Dice = 3;

    // Weapon_10 breaks the run on purpose: saved stores hold 10010.
    public const int Weapon_0 = 1000;
    public const int Weapon_1 = 1001;
    public const int Weapon_2 = 1002;
    public const int Weapon_3 = 1003;
    public const int Weapon_4 = 1004;
    public const int Weapon_5 = 1005;
    public const int Weapon_6 = 1006;
    public const int Weapon_7 = 1007;
    public const int Weapon_8 = 1008;
    public const int Weapon_9 = 1009;
    /// <summary>
    /// Adding the weapon's number to Weapon_0 works up to 1009; for weapon 10 it would give 1010,
    /// which is not this id.
    /// </summary>
    public const int Weapon_10 = 10010;

    public const int NormalHammer = 2001;
    public const int GoldenHammer = 2002;

    // From hat 10 on the id is "300" followed by the hat's number.
    public const int Hat_1 = 3001;
    public const int Hat_2 = 3002;
    public const int Hat_3 = 3003;
    public const int Hat_4 = 3004;
    public const int Hat_5 = 3005;
    public const int Hat_6 = 3006;
    public const int Hat_7 = 3007;
    public const int Hat_8 = 3008;
    public const int Hat_9 = 3009;
    /// <summary>
    /// Hat 9 is 3000 + 9 = 3009, but hat 10 is 30000 + 10 = 30010. Code that computes a hat id must
    /// switch base at 10.
    /// </summary>
    public const int Hat_10 = 30010;
    public const int Hat_11 = 30011;
    public const int Hat_12 = 30012;
    public const int Hat_13 = 30013;
    public const int Hat_14 = 30014;
    public const int Hat_15 = 30015;
    public const int Hat_16 = 30016;
    public const int Hat_17 = 30017;
    public const int Hat_18 = 30018;
    public const int Hat_19 = 30019;
    public const int Hat_20 = 30020;
    public const int Hat_21 = 30021;
    public const int Hat_22 = 30022;
    public const int Hat_23 = 30023;
    public const int Hat_24 = 30024;
    public const int Hat_25 = 30025;
    public const int Hat_26 = 30026;
    public const int Hat_27 = 30027;
    public const int Hat_28 = 30028;
    public const int Hat_29 = 30029;
    public const int Hat_30 = 30030;
    public const int Hat_31 = 30031;
    public const int Hat_32 = 30032;
    public const int Hat_33 = 30033;
    public const int Hat_34 = 30034;
    public const int Hat_35 = 30035;
    public const int Hat_36 = 30036;
    public const int Hat_37 = 30037;
    public const int Hat_38 = 30038;
    public const int Hat_39 = 30039;
    public const int Hat_40 = 30040;
    public const int Hat_41 = 30041;
    public const int Hat_42 = 30042;
    public const int Hat_43 = 30043;
    public const int Hat_44 = 30044;
    public const int Hat_45 = 30045;
    public const int Hat_46 = 30046;
    public const int Hat_47 = 30047;
    public const int Hat_48 = 30048;
    public const int Hat_49 = 30049;
    public const int Hat_50 = 30050;

    /// <summary>
    /// Pets count from 1, so a zero-based index needs 4001 added, not 4000.
    /// </summary>
    public const int Pet_1 = 4001;
    public const int Pet_2 = 4002;
    public const int Pet_3 = 4003;
    public const int Pet_4 = 4004;
    public const int Pet_5 = 4005;
    public const int Pet_6 = 4006;
    public const int Pet_7 = 4007;
    public const int Pet_8 = 4008;

    /// <summary>
    /// Skins start at 5000 with the default one, so skin n is 5000 + n.
    /// </summary>
    public const int Skin_Default = 5000;
    public const int Skin_1 = 5001;
    public const int Skin_2 = 5002;
    public const int Skin_3 = 5003;
    public const int Skin_4 = 5004;
    public const int Skin_5 = 5005;
    public const int Skin_6 = 5006;
    public const int Skin_7 = 5007;
    public const int Skin_8 = 5008;
}
