using Game.Content.Animation;

namespace Game.Characters;

/// <summary>The animation names every pet skeleton carries.</summary>
public static class PetAnimationName
{
    public const string Idle = PetClipNames.Idle;
    public const string Run = PetClipNames.Run;
    public const string Scare = PetClipNames.Scare;
    public const string Sit = PetClipNames.Sit;
}
