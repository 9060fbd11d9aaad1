/*
 * Checks how sound settings pass between the service's properties, the stored preferences and the
 * audio players, and that the service itself is a single lasting object. Volumes are held to 0..1
 * both when set and when read.
 */
using Engine;

namespace Game.Tests.services.sound;

public class SoundSettingsTests
{
    /// <summary>
    /// NaN is neither below 0 nor above 1, so plain bounds would let it through; here it becomes
    /// full volume.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(float.NaN, 1f)]
    public void VolumesAreStoredClampedAndAppliedToTheirPlayer(float set, float stored)
    {
        using var kit = new SoundTestKit();
        kit.Sound.SoundEffectVolume = set;
        kit.Sound.BackgroundVolume = set;
        Assert.Equal((stored, stored, stored, stored),
            (SecurePlayerPrefs.GetFloat(SoundManager.KeyEffectVolume, -1f), kit.Sound.SoundEffectVolume, kit.Effect.Volume, kit.Menu.Volume));
    }

    [Theory]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(-3f, 0f)]
    public void AStoredVolumeOutOfRangeReadsBackClamped(float stored, float read)
    {
        using var kit = new SoundTestKit();
        // Written past the property, so only the getter can bring the value into range.
        SecurePlayerPrefs.SetFloat(SoundManager.KeyMusicVolume, stored);
        Assert.Equal(read, kit.Sound.BackgroundVolume);
    }

    /// <summary>
    /// With nothing stored, notifications are on; a stored number other than 1, such as 2, means
    /// off.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void NotificationsAreOnOnlyForAStoredOne(int? stored, bool on)
    {
        using var kit = new SoundTestKit();
        if (stored is int s) PlayerPrefs.SetInt(SoundManager.KeyNotification, s);
        Assert.Equal(on, kit.Sound.NotificationEnable);
        kit.Sound.NotificationEnable = !on;
        // The fallback of -1 would show that nothing was written.
        Assert.Equal(on ? 0 : 1, PlayerPrefs.GetInt(SoundManager.KeyNotification, -1));
    }

    [Fact]
    public void TheServiceIsCopiedOnceFromItsTemplateAndSurvivesSceneLoads()
    {
        using var kit = new SoundTestKit();
        var first = kit.Sound;
        Assert.Equal("Prefabs/SoundManager/SoundManager", SoundManagerTemplate.Path);
        Assert.Same(first, SoundManager.Instance);
        Assert.Equal(-1, first.GameObject.Scene!.BuildIndex);
    }
}
