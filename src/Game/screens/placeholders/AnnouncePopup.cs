using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.Screens;

/// <summary>A plain new-skin announcement; its action runs when it closes.</summary>
public class AnnouncePopup : HeroPanel
{
    Action? onFinish;

    /// <summary>Keeps the action to run when the popup finishes; the announced skin is not drawn by the stand-in.</summary>
    public void InitData((int mainId, int skinId, bool isHero)? tuple, Action? action) => onFinish = action;

    public override void Hide(object? data)
    {
        base.Hide(data);
        var finish = onFinish;
        onFinish = null;
        finish?.Invoke();
    }

    internal static GameObject Build()
    {
        var popup = PanelKit.Root<AnnouncePopup>();
        var frame = PlaceholderPanels.Popup(popup, "NEW!", new Vector2(560, 520));
        PanelKit.Close(popup, frame, new Vector2(560, 520));
        return popup.GameObject;
    }
}
