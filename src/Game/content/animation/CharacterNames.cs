namespace Game.Content.Animation;

/// <summary>Slots of the crew character skeleton (hero and crewmates), back to front, and the sprites they draw.</summary>
public static class CharacterSlots
{
    public const string Shadow = "shadow", LegBack = "leg_back", Pack = "pack", HatBack = "hat_back", Body = "body",
        Pattern = "pattern", LegFront = "leg_front", Visor = "visor", Hat = "hat", Weapon = "weapon";

    /// <summary>Slots coloured by the character's skin colour.</summary>
    public static readonly string[] Tinted = { LegBack, Pack, Body, LegFront };

    /// <summary>The sprite of a hat by its id ("hat/&lt;id&gt;").</summary>
    public static string HatSprite(string id) => $"hat/{id}";
    /// <summary>The sprite of a weapon by its id ("weapon/&lt;id&gt;").</summary>
    public static string WeaponSprite(string id) => $"weapon/{id}";
}

/// <summary>The crew character's animations, named as the hero's and crewmates' animation parts ask for them.</summary>
public static class CharacterClipNames
{
    public const string Idle = "Player Idle", Walk = "Player Walk", Death = "Player Death", Ghost = "Player Ghost",
        Win = "Player Win", Lose = "Player Lose", Gun = "Player Gun", DeathGun = "Player Death-Gun",
        Knife = "Player Knife", DeathKnife = "Player Death-Knife", SnapNeck = "Player SnapNeck", Spawn = "Player Spawn",
        DeathSnapNeck = "Player Death-SnapNeck", Tongue = "Player Tongue", DeathTongue = "Player Death-Tongue",
        // Two more looks for the hazards that kill: burning and freezing (the flows may show them instead of the plain death).
        Burn = "Player Burn", Freeze = "Player Freeze";

    /// <summary>Trigger names of the animator and the clip each plays, with whether it loops.</summary>
    public static readonly IReadOnlyList<(string Trigger, string Clip, bool Loop)> Triggers = new[]
    {
        ("Idle", Idle, true), ("Walk", Walk, true), ("Death", Death, false), ("Ghost", Ghost, true),
        ("Win", Win, true), ("Lose", Lose, false), ("Gun", Gun, false), ("Death-Gun", DeathGun, false),
        ("Knife", Knife, false), ("Death-Knife", DeathKnife, false), ("SnapNeck", SnapNeck, false), ("Spawn", Spawn, false),
        ("Death-SnapNeck", DeathSnapNeck, false), ("Tongue", Tongue, false), ("Death-Tongue", DeathTongue, false),
        ("Burn", Burn, false), ("Freeze", Freeze, false),
    };
}

/// <summary>Names of the events keyed in the characters' animations.</summary>
public static class AnimationEvents
{
    /// <summary>The blow of an attack lands (half way through each kill animation).</summary>
    public const string Hit = "Hit";
    /// <summary>A foot touches the ground while walking.</summary>
    public const string Step = "Step";
    /// <summary>The body lands after a jump.</summary>
    public const string Land = "Land";
    /// <summary>A dying body hits the ground.</summary>
    public const string Fall = "Fall";
    /// <summary>The princess's hearts burst out as she is rescued.</summary>
    public const string Hearts = "Hearts";
}
