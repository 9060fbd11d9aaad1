using System.Globalization;
using Engine;
using Game.Data;
using Game.Framework;
using Game.Level;

namespace Game.Screens;

/// <summary>Developer aid: coins, full hearts and jumps between levels.</summary>
public class HackMode : MonoBehaviour
{
    public ButtonBase? BtnAddCoin;
    /// <summary>The typed level index (0-based).</summary>
    public string input = "0";

    protected override void Start() => BtnAddCoin?.onClick.AddListener(AddCoin);

    protected override void OnDestroy() => BtnAddCoin?.onClick.RemoveListener(AddCoin);

    public void AddCoin() => new ItemStack(ItemId.Coin, 1000).Take();

    /// <summary>Opens the in-level bars and loads the typed level of the current mode; text that is no level of the mode loads nothing.</summary>
    public bool LoadLevel()
    {
        var levels = LevelManager.Instance;
        if (levels == null) return false;
        int count = levels.CurGameMode == GameMode.Treasure ? GameConfig.MaxLevelsTreasure : GameConfig.MaxLevelsCampaign;
        if (!int.TryParse(input, NumberStyles.None, CultureInfo.InvariantCulture, out int index) || index >= count)
        {
            Debug.LogWarning($"[HackMode] '{input}' is not a level index of this mode (0 to {count - 1})");
            return false;
        }
        UIManagerSystem.Instance.Show<IngamePanel>(null, UIPanels<UIManagerSystem>.ShowType.DissmissCurrent);
        levels.LoadLevel(levels.CurGameMode, index, false);
        return true;
    }

    /// <summary>The level before the current one; nothing at the first level.</summary>
    public void ReverseLevel()
    {
        var levels = LevelManager.Instance;
        if (levels != null && levels.CurLevelPlay > 0) levels.PreviousLevel();
    }

    public void ReloadLevel()
    {
        var levels = LevelManager.Instance;
        levels?.LoadLevel(levels.CurGameMode, levels.CurLevelPlay, false);
    }

    public void NextLevel() => LevelManager.Instance?.NextLevel();

    public void FullHeart() => SaverData.Heart = 5;
}
