using Engine;
using Engine.Audio;
using Game.Framework;

namespace Game.Services;

/// <summary>
/// The sound service: the menu and in-game music tracks, one effect player backed by a pool of copies for
/// overlapping effects, and the named clips. Copied once from "Prefabs/SoundManager/SoundManager" and kept
/// across scene loads; the clips and players are set on that template.
/// </summary>
public partial class SoundManager : SingletonResourcesAlive<SoundManager>
{
    /// <summary>How an effect plays while the effect player is busy.</summary>
    public enum PlaySoundType
    {
        /// <summary>Over what is playing.</summary>
        None = 0,
        /// <summary>Stop the player first.</summary>
        Override = 1,
        /// <summary>On a pooled copy of the player.</summary>
        Duplicate = 2,
    }

    /// <summary>Idle copies of the effect player made when the service wakes.</summary>
    public const int EffectPoolSize = 30;
    /// <summary>Seconds (unscaled) after which a pooled effect copy goes back to the pool.</summary>
    public const float DuplicateLifetime = 1f;

    public AudioClip? levelPass, levelPassPrincess, levelFail, princeDie, princeWin, swordSlash, coinDrop1, magmaCollision,
        magmaCollisionGround, rockImpact, princessHurt, princessRescued, metalImpact, drawKey, trollDie, trollAtack,
        bugDie, bugBite, clapWin, coinApply, freeze;

    public AudioSource? backgroundMusic;
    public AudioSource? backgroundIngame;
    public AudioSource? soundEffect;

    public AudioClip? clickEffect, UI_Select, UI_Hover, moveStep, kick_neck, kick_knife, kick_gun, Roundstart_MAIN,
        GlassBreaking, knifeHit;

    [NonCopied] public List<AudioSource>? loopAudios;

    protected override void Awake()
    {
        base.Awake();
        if (Registered != this) return;
        if (soundEffect != null) soundEffect.GameObject.CreatePool(EffectPoolSize);
    }

    protected override void OnAwake() { }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus) PlayBackgroundMusic(true, true, 1f);
        else PauseBackgroundMusic(false, 1f);
    }
}
