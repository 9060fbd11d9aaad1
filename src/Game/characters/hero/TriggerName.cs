/*
 * Holds the hero's animation strings as constants in two parallel sets, triggers to fire and clips
 * to time. Each trigger has a clip constant of the same name with Player in front, so a new action
 * needs an entry in both sets. The values, not the member names, have to match the animation data.
 */
namespace Game.Characters;

/// <summary>The hero animator's trigger names.</summary>
public static class TriggerName
{
    public const string Idle = "Idle";
    /// <summary>
    /// The value differs from the member name: Move fires "Walk".
    /// </summary>
    public const string Move = "Walk";
    public const string Death = "Death";
    public const string Ghost = "Ghost";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string Gun = "Gun";
    /// <summary>
    /// A C# name cannot hold a hyphen, so the member has an underscore where the value has a
    /// hyphen.
    /// </summary>
    public const string Death_Gun = "Death-Gun";
    public const string Knife = "Knife";
    public const string Death_Knife = "Death-Knife";
    public const string SnapNeck = "SnapNeck";
    public const string Spawn = "Spawn";
    public const string Death_SnapNeck = "Death-SnapNeck";
    public const string Tongue = "Tongue";
    public const string Death_Tongue = "Death-Tongue";
}

/// <summary>The hero's clip names, by which animations are timed.</summary>
public static class AnimationName
{
    public const string PlayerIdle = "Player Idle";
    public const string PlayerMove = "Player Walk";
    public const string PlayerDeath = "Player Death";
    public const string PlayerGhost = "Player Ghost";
    public const string PlayerWin = "Player Win";
    public const string PlayerLose = "Player Lose";
    public const string PlayerGun = "Player Gun";
    /// <summary>
    /// The value is "Player " plus the trigger's value, here "Death-Gun".
    /// </summary>
    public const string PlayerDeath_Gun = "Player Death-Gun";
    public const string PlayerKnife = "Player Knife";
    public const string PlayerDeath_Knife = "Player Death-Knife";
    public const string PlayerSnapNeck = "Player SnapNeck";
    public const string PlayerSpawn = "Player Spawn";
    public const string PlayerDeath_SnapNeck = "Player Death-SnapNeck";
    public const string PlayerTongue = "Player Tongue";
    public const string PlayerDeath_Tongue = "Player Death-Tongue";
}
