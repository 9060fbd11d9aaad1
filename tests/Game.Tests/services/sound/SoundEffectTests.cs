/*
 * Checks which clips sound after an effect is asked for, given the play type, the sound settings
 * and the equipped weapon. One shared player carries the effects; a duplicate asked for while it
 * is busy goes to a pooled copy instead. Results are read with the kit's Sounding, which steps one
 * frame before it lists the voices, so each reading also moves time on.
 */
using Engine;
using Engine.Audio;
using static Game.Services.SoundManager;

namespace Game.Tests.services.sound;

public class SoundEffectTests
{
    /// <summary>
    /// Each row is played over a DrawKey that is still sounding, and the last column lists what is
    /// heard afterwards. MagmaCollision with None mixes with it, so both names appear. The two cast
    /// numbers play no clip: even with Override, drawKey goes on undisturbed.
    /// </summary>
    public static TheoryData<AudioClipDefine, PlaySoundType, string> Defines => new()
    {
        // Most names always override, whatever the caller passes.
        { AudioClipDefine.LevelPass, PlaySoundType.None, "levelPass" },
        { AudioClipDefine.CoinDrop, PlaySoundType.Duplicate, "coinDrop1" },
        { AudioClipDefine.Freeze, PlaySoundType.None, "freeze" },
        // Two use the caller's type.
        { AudioClipDefine.MagmaCollision, PlaySoundType.None, "drawKey + magmaCollision" },
        { AudioClipDefine.LevelPassPrincess, PlaySoundType.Override, "levelPassPrincess" },
        { (AudioClipDefine)21, PlaySoundType.None, "drawKey" },
        { (AudioClipDefine)(-1), PlaySoundType.Override, "drawKey" },
    };

    [Theory, MemberData(nameof(Defines))]
    public void ANamedEffectPlaysItsClipWithItsPlayTypeOverASoundingEffect(AudioClipDefine define, PlaySoundType callerType, string sounding)
    {
        using var kit = new SoundTestKit();
        kit.Sound.PlayAudioClip(AudioClipDefine.DrawKey);
        kit.Sound.PlayAudioClip(define, callerType);

        Assert.Equal(sounding, kit.Sounding(kit.Effect));
    }

    [Fact]
    public void ADuplicateWhileThePlayerSoundsPlaysOnAPooledCopyThatReturnsASecondLater()
    {
        using var kit = new SoundTestKit();
        var template = kit.Effect.GameObject;
        Assert.Equal(SoundManager.EffectPoolSize, template.CountPooled());
        kit.Sound.PlayAudioClip(AudioClipDefine.DrawKey);
        kit.Sound.PlayAudioClip(AudioClipDefine.MagmaCollision, PlaySoundType.Duplicate);

        var copy = template.GetSpawned().Single().GetComponent<AudioSource>()!;
        Assert.Equal(("drawKey", "magmaCollision"), (kit.Sounding(kit.Effect), kit.Sounding(copy)));
        // The copy hangs under the service's own transform and not at the root of the active
        // scene.
        Assert.Same(kit.Sound.Transform, copy.Transform.Parent);
        // Just over the second after which the copy goes back to the pool, yet short of the
        // 2-second clip, so the player's own drawKey must still sound.
        kit.Game.Host.StepSeconds(1.05f);
        Assert.Equal((SoundManager.EffectPoolSize, 0, "drawKey"), (template.CountPooled(), template.CountSpawned(), kit.Sounding(kit.Effect)));
    }

    [Fact]
    public void ADuplicateOnAnIdlePlayerPlaysOnThePlayerItself()
    {
        using var kit = new SoundTestKit();
        kit.Sound.PlayAudioClip(AudioClipDefine.MagmaCollision, PlaySoundType.Duplicate);
        Assert.Equal((0, "magmaCollision"), (kit.Effect.GameObject.CountSpawned(), kit.Sounding(kit.Effect)));
    }

    /// <summary>
    /// Either condition alone silences the effect, and SoundEffectEnable reports the two combined:
    /// with the switch on and the volume at 0 it is false.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, false)]
    [InlineData(false, 1f, false)]
    [InlineData(true, 0.5f, true)]
    public void EffectsNeedTheSoundSwitchAndAVolumeAboveZero(bool soundSwitch, float volume, bool plays)
    {
        using var kit = new SoundTestKit();
        SaverData.Sound = soundSwitch;
        kit.Sound.SoundEffectVolume = volume;
        kit.Sound.PlayClickEffect();

        Assert.Equal((plays, plays ? "clickEffect" : ""), (kit.Sound.SoundEffectEnable, kit.Sounding(kit.Effect)));
    }

    /// <summary>
    /// The last weapon has no attack clip: nothing sounds, and no other weapon's clip takes its
    /// place.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Weapon_0, "kick_neck")]
    [InlineData(ItemId.Weapon_1, "kick_knife")]
    [InlineData(ItemId.Weapon_2, "kick_gun")]
    [InlineData(ItemId.Weapon_3, null)]
    public void TheAttackSoundFollowsTheEquippedWeapon(int weapon, string? clip)
    {
        using var kit = new SoundTestKit();
        var manager = new GameObject("Managers").AddComponent<GameManager>();
        var store = manager.DataSaveManager.weapon.Data;
        store.GetItemData(weapon);
        store.EquipWeapon(weapon);
        kit.Sound.PlayAttack();

        Assert.Equal(clip ?? "", kit.Sounding(kit.Effect));
    }
}
