using Engine.Audio;

namespace Game.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised by code once at start-up and kept by name. The effect names are
/// the sound service's clip fields; <see cref="ClipDefineOrder"/> lists the catalogue effects by number.
/// </summary>
public static class GameSounds
{
    /// <summary>The menu music loop.</summary>
    public const string MenuMusic = "backgroundMusic";
    /// <summary>The in-game music loop.</summary>
    public const string InGameMusic = "backgroundIngame";

    /// <summary>Clip names of the catalogue effects in the order of their numbers (0 = level passed … 20 = freeze).</summary>
    public static readonly IReadOnlyList<string> ClipDefineOrder = new[]
    {
        "levelPass", "levelPassPrincess", "levelFail", "princeDie", "princeWin", "swordSlash", "coinDrop1",
        "magmaCollision", "magmaCollisionGround", "rockImpact", "princessHurt", "princessRescued", "metalImpact",
        "drawKey", "trollDie", "trollAtack", "bugDie", "bugBite", "clapWin", "coinApply", "freeze",
    };

    static readonly (string name, Func<SoundBuffer> make)[] effects =
    {
        ("levelPass", EffectRecipes.LevelPass), ("levelPassPrincess", EffectRecipes.LevelPassPrincess),
        ("levelFail", EffectRecipes.LevelFail), ("princeDie", EffectRecipes.PrinceDie), ("princeWin", EffectRecipes.PrinceWin),
        ("swordSlash", EffectRecipes.SwordSlash), ("coinDrop1", EffectRecipes.CoinDrop), ("magmaCollision", EffectRecipes.MagmaCollision),
        ("magmaCollisionGround", EffectRecipes.MagmaCollisionGround), ("rockImpact", EffectRecipes.RockImpact),
        ("princessHurt", EffectRecipes.PrincessHurt), ("princessRescued", EffectRecipes.PrincessRescued),
        ("metalImpact", EffectRecipes.MetalImpact), ("drawKey", EffectRecipes.DrawKey), ("trollDie", EffectRecipes.TrollDie),
        ("trollAtack", EffectRecipes.TrollAttack), ("bugDie", EffectRecipes.BugDie), ("bugBite", EffectRecipes.BugBite),
        ("clapWin", EffectRecipes.ClapWin), ("coinApply", EffectRecipes.CoinApply), ("freeze", EffectRecipes.Freeze),
        ("clickEffect", InterfaceRecipes.Click), ("UI_Select", InterfaceRecipes.Select), ("UI_Hover", InterfaceRecipes.Hover),
        ("moveStep", InterfaceRecipes.Step), ("kick_neck", InterfaceRecipes.KickNeck), ("kick_knife", InterfaceRecipes.KickKnife),
        ("kick_gun", InterfaceRecipes.KickGun), ("Roundstart_MAIN", InterfaceRecipes.RoundStart),
        ("GlassBreaking", InterfaceRecipes.GlassBreaking), ("knifeHit", InterfaceRecipes.KnifeHit),
    };

    static readonly Dictionary<string, AudioClip> made = new(StringComparer.Ordinal);
    static Dictionary<string, (bool streamed, Func<SoundBuffer> make)>? recipes;

    /// <summary>Names of every effect clip (the catalogue effects and the service's named one-shots).</summary>
    public static IEnumerable<string> EffectNames => effects.Select(e => e.name);

    /// <summary>All clips by name, making those not made yet (effects loaded whole, the two tunes streamed).</summary>
    public static IReadOnlyDictionary<string, AudioClip> All
    {
        get
        {
            foreach (var name in Recipes.Keys) Get(name);
            return made;
        }
    }

    /// <summary>The clip named <paramref name="name"/>, made on first use (so start-up pays only for what plays), or null.</summary>
    public static AudioClip? Get(string name)
    {
        if (made.TryGetValue(name, out var clip)) return clip;
        if (!Recipes.TryGetValue(name, out var recipe)) return null;
        var buffer = recipe.make();
        if (!recipe.streamed) buffer.Normalize();
        return made[name] = buffer.ToClip(name, recipe.streamed);
    }

    /// <summary>The clip of catalogue effect number <paramref name="define"/>, or null outside 0..20.</summary>
    public static AudioClip? ForDefine(int define) => define >= 0 && define < ClipDefineOrder.Count ? Get(ClipDefineOrder[define]) : null;

    static Dictionary<string, (bool streamed, Func<SoundBuffer> make)> Recipes => recipes ??= effects
        .Select(e => (e.name, streamed: false, e.make))
        .Append((MenuMusic, true, Tunes.Menu.Render))
        .Append((InGameMusic, true, Tunes.InGame.Render))
        .ToDictionary(r => r.name, r => (r.streamed, r.make), StringComparer.Ordinal);
}
