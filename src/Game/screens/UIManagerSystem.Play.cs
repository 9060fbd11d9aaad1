using Game.Data;
using Game.Services;
using Game.Level;
using Game.Framework;
namespace Game.Screens;

public partial class UIManagerSystem
{
    /// <summary>The very first launch goes straight into a level; every later one opens the home screen.</summary>
    protected override void Start()
    {
        if (SaverData.PlayerData.FirstTime) StartGame(GameMode.Campaign, false);
        else Show<HomePanel>(null, ShowType.DissmissCurrent);
    }

    /// <summary>Starts play in <paramref name="mode"/> at its highest unlocked level, or replays the current one.</summary>
    public void StartGame(GameMode mode, bool isReloadScene)
    {
        SaverData.PlayerData.FirstTime = false;
        ChooseScenary();
        HideAll();
        var levels = LevelManager.Instance;
        if (levels == null) return;
        int index = isReloadScene ? levels.CurLevelPlay
            : mode == GameMode.Treasure ? SaverData.LevelUnlockedTreasure : SaverData.LevelUnlocked;
        levels.LoadLevel(mode, index, true);
    }

    /// <summary>
    /// The scenario of this player, chosen once: the first one for a player past the first levels, else the remote
    /// value, else the first one.
    /// </summary>
    public static void ChooseScenary()
    {
        if (!string.IsNullOrEmpty(SaverData.Scenary)) return;
        if (SaverData.LevelUnlocked > 1) SaverData.Scenary = FireBaseConfigConstants.Scenary0;
        if (string.IsNullOrEmpty(SaverData.Scenary)) SaverData.Scenary = FirebaseRemote.Instance.GetString(FireBaseConfigConstants.Scenary, null);
        if (string.IsNullOrEmpty(SaverData.Scenary)) SaverData.Scenary = FireBaseConfigConstants.Scenary0;
        Tracking.SendType(SaverData.Scenary);
    }

    /// <summary>A level has ended: input locks, the result sound plays and the result screen opens with the result.</summary>
    public void FinishLevel(EventKey.ShowResult data)
    {
        IsLock = true;
        PlaySound(data.isWin);
        if (data.isWin) Show<WinPanel>(data, ShowType.DissmissCurrent);
        else Show<DefeatedPanel>(data, ShowType.DissmissCurrent);
    }

    public void PlaySound(bool isWin)
    {
        var clip = !isWin ? AudioClipDefine.LevelFail
            : LevelManager.Instance?.Condition == Condition.Princess ? AudioClipDefine.LevelPassPrincess
            : AudioClipDefine.LevelPass;
        SoundManager.Instance?.PlayAudioClip(clip, SoundManager.PlaySoundType.Override);
    }
}
