namespace Game.Framework.Planted;

/// <summary>A floor type that reaches the composition root: the layering test must find it.</summary>
static class FloorTypeThatReachesUp
{
    public static Type Root() => typeof(GameStart);
}
