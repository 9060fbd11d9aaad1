using Game.Framework;
namespace Game.Data;

/// <summary>A scene-bound holder with no members of its own.</summary>
public sealed class PrefData : SingletonBind<PrefData>
{
}
