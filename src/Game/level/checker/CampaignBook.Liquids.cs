namespace Game;

public static partial class CampaignBook
{
    /// <summary>Magma held over the hero: the first level with a liquid.</summary>
    static (LevelBuilder, int[]) MagmaOverHero() => Draft(Compose("Princess", "PrincessBase", Gate.Pin, out var solution, "Rock"), solution);

    /// <summary>Water poured onto magma turns both to stone.</summary>
    static (LevelBuilder, int[]) WaterOntoMagma() => Draft(Compose("Coin", "CoinPile", Gate.Pin, out var solution, "SpikeBall", "Rock"), solution);

    /// <summary>Gas must reach the crewmates and not the hero.</summary>
    static (LevelBuilder, int[]) GasToCrewmates() => Draft(Compose("Enemy", Witness, Gate.Pin, out var solution, "Rock"), solution);

    /// <summary>Frost freezes what it reaches.</summary>
    static (LevelBuilder, int[]) FrostLevel() => Draft(Compose("Enemy", Witness, Gate.Pin, out var solution, "SpikeBall"), solution);

    static (LevelBuilder, int[]) LiquidsMixedA() => Draft(Compose("Enemy", "HummanBase", Gate.Pin, out var solution, "SpikeBall"), solution);

    static (LevelBuilder, int[]) LiquidsMixedB() => Draft(Compose("Enemy", Witness, Gate.Slider, out var solution, "Rock"), solution);
}
