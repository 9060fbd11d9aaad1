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

    /// <summary>Names of every clip: the effects, then the two tunes.</summary>
    public static IEnumerable<string> Names => Recipes.Keys;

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
        // One made ahead is taken when it is done; one still being made is made here as well rather than waited for.
        var buffer = ahead.Remove(name, out var task) && task.IsCompletedSuccessfully ? task.GetAwaiter().GetResult() : Render(recipe);
        return made[name] = buffer.ToClip(name, recipe.streamed);
    }

    static readonly Dictionary<string, Task<SoundBuffer>> ahead = new(StringComparer.Ordinal);

    /// <summary>
    /// Starts making the clip named <paramref name="name"/> on a worker thread (a recipe shares nothing with the
    /// game), so the main thread only takes it once it is done; see <see cref="IsReady"/>.
    /// </summary>
    public static void MakeAhead(string name)
    {
        if (made.ContainsKey(name) || ahead.ContainsKey(name) || !Recipes.TryGetValue(name, out var recipe)) return;
        ahead[name] = Task.Run(() => Render(recipe));
    }

    /// <summary>True when <see cref="Get"/> would not have to make the clip itself.</summary>
    public static bool IsReady(string name) => made.ContainsKey(name) || (ahead.TryGetValue(name, out var task) && task.IsCompleted);

    static SoundBuffer Render((bool streamed, Func<SoundBuffer> make) recipe)
    {
        var buffer = recipe.make();
        if (!recipe.streamed) buffer.Normalize();
        return buffer;
    }

    /// <summary>The clip of catalogue effect number <paramref name="define"/>, or null outside 0..20.</summary>
    public static AudioClip? ForDefine(int define) => define >= 0 && define < ClipDefineOrder.Count ? Get(ClipDefineOrder[define]) : null;

    static Dictionary<string, (bool streamed, Func<SoundBuffer> make)> Recipes => recipes ??= effects
        .Select(e => (e.name, streamed: false, e.make))
        .Append((MenuMusic, true, Tunes.Menu.Render))
        .Append((InGameMusic, true, Tunes.InGame.Render))
        .ToDictionary(r => r.name, r => (r.streamed, r.make), StringComparer.Ordinal);
}
