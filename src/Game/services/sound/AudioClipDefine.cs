/*
 * Numbers the effects that SoundManager's Define switch turns into a clip field and a play type; a
 * name added here without an arm there gets a null clip and plays nothing.
 */
namespace Game.Services;

/// <summary>The named sound effects, by number; <see cref="SoundManager.PlayAudioClip"/> plays them.</summary>
public enum AudioClipDefine
{
    LevelPass = 0,
    LevelPassPrincess = 1,
    LevelFail = 2,
    PrinceDie = 3,
    PrinceWin = 4,
    SwordSlash = 5,
    CoinDrop = 6,
    MagmaCollision = 7,
    MagmaCollisionGround = 8,
    RockImpact = 9,
    PrincessHurt = 10,
    PrincessRescued = 11,
    MetalImpact = 12,
    DrawKey = 13,
    TrollDie = 14,
    TrollAtack = 15,
    BugDie = 16,
    BugBite = 17,
    ClapWin = 18,
    CoinApply = 19,
    Freeze = 20,
}
