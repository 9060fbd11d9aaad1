#pragma warning disable IDE0130 // planted in the floor's namespace on purpose
namespace Game.Framework.Planted;

/// <summary>A floor type that reaches the composition root: the layering test must find it.</summary>
static class FloorTypeThatReachesUp
{
    public static Type Root() => typeof(GameStart);
}
