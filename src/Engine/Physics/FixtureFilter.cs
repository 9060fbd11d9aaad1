using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Sets a fixture's collision filter before it joins its body. Aether's filter setters touch every proxy of a
/// fixture already in the world, and each touched proxy is searched for pairs again at the next body added;
/// a new fixture filtered first enters the broadphase once.
/// </summary>
internal static class FixtureFilter
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_collisionCategories")]
    static extern ref Category Categories(Fixture f);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_collidesWith")]
    static extern ref Category CollidesWith(Fixture f);

    /// <summary>Category, mask and trigger flag of a fixture that is on no body yet.</summary>
    public static void Preset(Fixture f, Category category, Category collidesWith, bool sensor)
    {
        if (f.Body != null) throw new InvalidOperationException("FixtureFilter.Preset: the fixture is already on a body");
        Categories(f) = category;
        CollidesWith(f) = collidesWith;
        f.IsSensor = sensor;
    }
}
