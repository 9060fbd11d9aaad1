using Engine;
using Game.Tests.screens;

namespace Game.Tests.screens.widgets;

/// <summary>The badge dots of the home screen's buttons and of the weapon cards, over the real badge tree.</summary>
public class BadgeViewTests : ScreenTestBase
{
    static void Send(NoteNotifyType kind, int id, bool on) =>
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = kind, ID = id, On = on });

    static NoteNotify Node(NoteNotifyType kind) => DatastageManager.Catalogue.NoteNotifeGame!.Find(kind)!;

    HomePanel Home => (HomePanel)ui.GetPanelOnTop()!;

    static GameObject Dot(ButtonBase? button) => button!.GetComponent<NoteNotifyMono>()!.noteScale!;

    [Fact]
    public void AWeaponGrantedLightsTheWeaponButtonAndAClickClearsOnlyTheNodesOwnFlag()
    {
        // The first weapon's row is made owned, with its badge, the first time the store is asked for it.
        _ = DataSaveManager.Current.weapon.Data.GetItemData(ItemId.Weapon_0);
        var dot = Dot(Home.weaponButton);
        Node(NoteNotifyType.Weapon).SetNotife(false);
        Send(NoteNotifyType.Weapon, ItemId.Weapon_0, false);
        Assert.False(dot.ActiveSelf);
        new ItemStack(1003, 1).Take();
        Assert.True(dot.ActiveSelf);

        var home = Home;
        Press(home.weaponButton);
        Assert.IsType<WeaponPanel>(ui.GetPanelOnTop());
        Assert.False(Node(NoteNotifyType.Weapon).HasNotify);
        Assert.False(dot.ActiveSelf);
        Assert.False(Node(NoteNotifyType.Weapon).HasNotify);
        Assert.Contains(1003, Node(NoteNotifyType.Weapon).LstIndex);
    }

    [Fact]
    public void AHatBadgeLightsTheShopButtonThroughItsAncestorAndAnItemClearedHidesItWhileTheFlagStays()
    {
        var dot = Dot(Home.buttonShop);
        Send(NoteNotifyType.Shop_Hat, ItemId.Hat_1, true);
        Assert.True(Node(NoteNotifyType.Shop).HasNotify);
        // The shop node is lit by its child's raise, but it only announces its own kind: the dot shows when the screen is enabled again.
        Home.GameObject.SetActive(false);
        Home.GameObject.SetActive(true);
        Assert.True(dot.ActiveSelf);

        Send(NoteNotifyType.Shop, 7, false);
        Assert.False(dot.ActiveSelf);
        Assert.True(Node(NoteNotifyType.Shop).HasNotify);
    }

    [Fact]
    public void AWeaponCardShowsItsDotHalfASecondAfterItIsEnabledWhenItsIdIsListed()
    {
        Send(NoteNotifyType.Weapon, 1002, true);
        Press(Home.weaponButton);
        host.StepFrames(2);
        var panel = (WeaponPanel)ui.GetPanelOnTop()!;
        var views = panel.WeaponViews!.GetViews()!;
        var badge = views.First(v => v.Model!.ID == 1002).GetComponentInChildren<NoteNotifyChilden>(true)!;
        var other = views.First(v => v.Model!.ID == 1003).GetComponentInChildren<NoteNotifyChilden>(true)!;
        Assert.NotNull(badge.Owner);
        host.StepSeconds(NoteNotifyChilden.FirstLook + 0.1f);
        Assert.True(badge.objDisplay!.ActiveSelf);
        Assert.False(other.objDisplay!.ActiveSelf);

        badge.GameObject.SetActive(false);
        badge.GameObject.SetActive(true);
        Assert.False(badge.objDisplay.ActiveSelf);
        host.StepSeconds(NoteNotifyChilden.FirstLook + 0.1f);
        Assert.True(badge.objDisplay.ActiveSelf);

        Send(NoteNotifyType.Weapon, 1002, false);
        Assert.False(badge.objDisplay.ActiveSelf);
    }
}
