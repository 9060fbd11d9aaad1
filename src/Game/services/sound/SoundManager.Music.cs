using System.Collections;
using Engine;
using Engine.Audio;

namespace Game.Services;

public partial class SoundManager
{
    // One running fade per player: a new play or fade on a player replaces the one running on it.
    [NonCopied] readonly Dictionary<AudioSource, Routine> fades = new();

    /// <summary>Starts the menu music (from where it was paused with <paramref name="resume"/>), unless music is off or it already plays.</summary>
    public void PlayBackgroundMusic(bool resume = false, bool fadein = false, float fadeDuration = 1f) => PlayTrack(backgroundMusic, resume, fadein, fadeDuration);
    public void PauseBackgroundMusic(bool fadeout = false, float fadeDuration = 1f) => EndTrack(backgroundMusic, fadeout, fadeDuration, stop: false);
    public void StopBackgroundMusic(bool fadeout = false, float fadeDuration = 1f) => EndTrack(backgroundMusic, fadeout, fadeDuration, stop: true);
    /// <summary>Fades the menu music from 0 up to the music volume over <paramref name="duration"/> seconds.</summary>
    public void FadeInBackgroundMusic(float duration, Action? callback = null) => FadeInSound(backgroundMusic, BackgroundVolume, duration, callback);
    /// <summary>Fades the menu music down to 0; it keeps playing, silent.</summary>
    public void FadeOutBackgroundMusic(float duration, Action? callback = null) => FadeOutSound(backgroundMusic, duration, callback);

    public void PlayBackgroundIngameMusic(bool resume = false, bool fadein = false, float fadeDuration = 1f) => PlayTrack(backgroundIngame, resume, fadein, fadeDuration);
    public void PauseBackgroundIngameMusic(bool fadeout = false, float fadeDuration = 1f) => EndTrack(backgroundIngame, fadeout, fadeDuration, stop: false);
    public void StopBackgroundIngameMusic(bool fadeout = false, float fadeDuration = 1f) => EndTrack(backgroundIngame, fadeout, fadeDuration, stop: true);
    public void FadeInBackgroundInGameMusic(float duration, Action? callback = null) => FadeInSound(backgroundIngame, BackgroundVolume, duration, callback);
    public void FadeOutBackgroundIngameMusic(float duration, Action? callback = null) => FadeOutSound(backgroundIngame, duration, callback);

    void PlayTrack(AudioSource? track, bool resume, bool fadein, float fadeDuration)
    {
        if (track == null || !BackgroundMusicEnable) return;
        if (!track.IsPlaying) StartTrack(track, resume, fadein, fadeDuration);
        else if (fades.ContainsKey(track))
        {
            // Still playing under a fade (a fade-out would pause or stop it): the play takes it back from where it is.
            if (fadein) Fade(track, BackgroundVolume, fadeDuration, null);
            else
            {
                CancelFade(track);
                track.Volume = BackgroundVolume;
            }
        }
    }

    void StartTrack(AudioSource? track, bool resume, bool fadein, float fadeDuration)
    {
        if (track == null) return;
        if (resume) track.UnPause();
        else track.Play();
        if (fadein) FadeInSound(track, BackgroundVolume, fadeDuration);
        else
        {
            CancelFade(track);
            track.Volume = BackgroundVolume;
        }
    }

    void EndTrack(AudioSource? track, bool fadeout, float fadeDuration, bool stop)
    {
        if (track == null || !track.IsPlaying) return;
        Action end = stop ? track.Stop : track.Pause;
        if (fadeout) FadeOutSound(track, fadeDuration, end);
        else end();
    }

    /// <summary>Fades <paramref name="audio"/> from 0 to <paramref name="toVolume"/> over <paramref name="duration"/> seconds of game time.</summary>
    public void FadeInSound(AudioSource? audio, float toVolume, float duration, Action? callback = null)
    {
        if (audio != null) audio.Volume = 0f;
        Fade(audio, toVolume, duration, callback);
    }

    /// <summary>Fades <paramref name="audio"/> from its current volume to 0 over <paramref name="duration"/> seconds of game time.</summary>
    public void FadeOutSound(AudioSource? audio, float duration, Action? callback = null) => Fade(audio, 0f, duration, callback);

    void Fade(AudioSource? audio, float target, float duration, Action? callback)
    {
        if (audio == null)
        {
            Debug.LogWarning(string.Format("[SoundManager] Fade Sound Fall! Null audio {0}", ""));
            return;
        }
        CancelFade(audio);
        var routine = StartRoutine(FadeSteps(audio, target, duration, callback));
        if (!routine.IsDone) fades[audio] = routine;
    }

    void CancelFade(AudioSource audio)
    {
        if (fades.Remove(audio, out var running)) StopRoutine(running);
    }

    IEnumerator FadeSteps(AudioSource audio, float target, float duration, Action? callback)
    {
        float start = audio.Volume, t = 0f;
        while (t < duration)
        {
            t += Time.DeltaTime;
            audio.Volume = Mathf.Lerp(start, target, Math.Min(1f, t / duration));
            yield return null;
        }
        audio.Volume = target;
        fades.Remove(audio);
        callback?.Invoke();
    }

    /// <summary>A looping copy of the menu-music player under the service, playing <paramref name="clip"/> at the music volume.</summary>
    public AudioSource? Loop(AudioClip clip)
    {
        if (backgroundMusic == null) return null;
        var copy = Instantiate(backgroundMusic.GameObject, Transform).GetComponent<AudioSource>()!;
        copy.Volume = BackgroundVolume;
        copy.Clip = clip;
        copy.Play();
        (loopAudios ??= new()).Add(copy);
        return copy;
    }

    public void StopLoop(AudioSource? source)
    {
        if (source == null) return;
        source.Stop();
        loopAudios?.Remove(source);
        Destroy(source.GameObject);
    }
}
