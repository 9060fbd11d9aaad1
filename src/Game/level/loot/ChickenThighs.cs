namespace Game.Level;

/// <summary>A group of cooked chicken legs, each turned a little.</summary>
public class ChickenThighs : ThighsGroup
{
    protected override (float min, float max) TurnRange => (-60f, 60f);
}

/// <summary>A group of raw chicken legs, each turned any way.</summary>
public class GrayChickenThighs : ThighsGroup
{
    protected override (float min, float max) TurnRange => (0f, 360f);
}
