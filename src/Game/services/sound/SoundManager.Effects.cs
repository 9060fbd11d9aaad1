using Engine;
using Engine.Audio;
using Engine.Tweening;
using Game.Data;
using Game.Framework;

namespace Game.Services;

public partial class SoundManager
{
    /// <summary>The clip of a named effect and the play type the catalogue gives it (null: the caller's).</summary>
    (AudioClip? clip, PlaySoundType? fixedType) Define(AudioClipDefine name) => name switch
    {
        AudioClipDefine.LevelPass => (levelPass, PlaySoundType.Override),
        AudioClipDefine.LevelPassPrincess => (levelPassPrincess, null),
        AudioClipDefine.LevelFail => (levelFail, PlaySoundType.Override),
        AudioClipDefine.PrinceDie => (princeDie, PlaySoundType.Override),
        AudioClipDefine.PrinceWin => (princeWin, PlaySoundType.Override),
        AudioClipDefine.SwordSlash => (swordSlash, PlaySoundType.Override),
        AudioClipDefine.CoinDrop => (coinDrop1, PlaySoundType.Override),
        AudioClipDefine.MagmaCollision => (magmaCollision, null),
        AudioClipDefine.MagmaCollisionGround => (magmaCollisionGround, PlaySoundType.Override),
        AudioClipDefine.RockImpact => (rockImpact, PlaySoundType.Override),
        AudioClipDefine.PrincessHurt => (princessHurt, PlaySoundType.Override),
        AudioClipDefine.PrincessRescued => (princessRescued, PlaySoundType.Override),
        AudioClipDefine.MetalImpact => (metalImpact, PlaySoundType.Override),
        AudioClipDefine.DrawKey => (drawKey, PlaySoundType.Override),
        AudioClipDefine.TrollDie => (trollDie, PlaySoundType.Override),
        AudioClipDefine.TrollAtack => (trollAtack, PlaySoundType.Override),
        AudioClipDefine.BugDie => (bugDie, PlaySoundType.Override),
        AudioClipDefine.BugBite => (bugBite, PlaySoundType.Override),
        AudioClipDefine.ClapWin => (clapWin, PlaySoundType.Override),
        AudioClipDefine.CoinApply => (coinApply, PlaySoundType.Override),
        AudioClipDefine.Freeze => (freeze, PlaySoundType.Override),
        _ => (null, null),
    };

    /// <summary>Plays a named effect; most names fix their own play type, the rest use <paramref name="playSoundType"/>.</summary>
    public void PlayAudioClip(AudioClipDefine nameClip, PlaySoundType playSoundType = PlaySoundType.None)
    {
        var (clip, fixedType) = Define(nameClip);
        PlaySoundEffect(clip, fixedType ?? playSoundType);
    }

    /// <summary>
    /// Plays <paramref name="audio"/> once on the effect player at the effect volume. While that player sounds,
    /// <see cref="PlaySoundType.Duplicate"/> plays on a pooled copy instead (back in the pool after
    /// <see cref="DuplicateLifetime"/> unscaled seconds) and <see cref="PlaySoundType.Override"/> cuts it off first.
    /// </summary>
    public void PlaySoundEffect(AudioClip? audio, PlaySoundType playSoundType = PlaySoundType.None)
    {
        if (audio == null || soundEffect == null || !SoundEffectEnable) return;
        if (soundEffect.IsPlaying)
        {
            if (playSoundType == PlaySoundType.Duplicate)
            {
                PlayOnCopy(audio);
                return;
            }
            if (playSoundType == PlaySoundType.Override) soundEffect.Stop();
        }
        soundEffect.PlayOneShot(audio, SoundEffectVolume);
    }

    void PlayOnCopy(AudioClip audio)
    {
        var copy = soundEffect!.GameObject.Spawn(Transform).GetComponent<AudioSource>();
        if (copy == null) return;
        copy.PlayOneShot(audio, SoundEffectVolume);
        Tweens.DelayedCall(DuplicateLifetime, () => { if (copy.Exists()) copy.GameObject.Recycle(); });
    }

    public virtual void PlayClickEffect() => PlaySoundEffect(clickEffect, PlaySoundType.Override);
    public virtual void PlayKnifeHit() => PlaySoundEffect(knifeHit, PlaySoundType.Override);
    public virtual void PlayMoveStep() => PlaySoundEffect(moveStep, PlaySoundType.Override);

    /// <summary>The strike of the equipped weapon; weapons without a strike sound play nothing.</summary>
    public virtual void PlayAttack()
    {
        var weapon = DataSaveManager.Installed?.weapon.Data.GetWeaponEquipped();
        var clip = weapon switch
        {
            ItemId.Weapon_0 => kick_neck,
            ItemId.Weapon_1 => kick_knife,
            ItemId.Weapon_2 => kick_gun,
            _ => null,
        };
        PlaySoundEffect(clip, PlaySoundType.Override);
    }

    public virtual void PlayBrock() => PlaySoundEffect(GlassBreaking, PlaySoundType.Override);
    public virtual void Play_UI_Hover() => PlaySoundEffect(UI_Hover, PlaySoundType.Override);
    public virtual void Play_UI_Select() => PlaySoundEffect(UI_Select, PlaySoundType.Override);
    public virtual void PlayStartLevel() => PlaySoundEffect(Roundstart_MAIN, PlaySoundType.Override);
}
