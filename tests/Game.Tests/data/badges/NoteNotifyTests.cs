/*
 * Builds a three-level badge tree, root over shop over hat, and drives it only through the shared
 * event dispatcher. The constructor links the nodes, initialises the root and then collects each
 * display event in shown. The tests raise or clear ids with Send and compare the nodes, the
 * recorded events or the saved tree. The dispatcher is static, so the statics are reset both
 * before and after each test.
 */
using Engine;

namespace Game.Tests.data.badges;

/// <summary>The badge tree's rules: raising marks every ancestor, clearing an item leaves the node's dot.</summary>
public class NoteNotifyTests : IDisposable
{
    readonly List<(NoteNotifyType, int, bool)> shown = new();
    readonly NoteNotify root, shop, hat;

    public NoteNotifyTests()
    {
        StaticReset.All();
        root = ScriptableObject.CreateInstance<NoteNotify>();
        shop = ScriptableObject.CreateInstance<NoteNotify>();
        hat = ScriptableObject.CreateInstance<NoteNotify>();
        shop.notifyType = NoteNotifyType.Shop;
        hat.notifyType = NoteNotifyType.Shop_Hat;
        root.lstNoteChild.Add(shop);
        shop.lstNoteChild.Add(hat);
        root.Init(new NoteNotifySave(), null);
        // Subscribed after Init, so shown holds nothing that was displayed while the tree was
        // being set up.
        EventDispatcher.Instance.AddListener<EventKey.NoteNotifyDisplayEvent>(e => shown.Add((e.NoteNotifyType, e.ID, e.On)));
    }

    static void Send(NoteNotifyType type, int id, bool on) =>
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = type, ID = id, On = on });

    [Fact]
    public void RaisingAnItemLightsTheNodeAndEveryAncestorOnce()
    {
        Send(NoteNotifyType.Shop_Hat, 3001, true);
        // The repeated id must neither be listed twice in LstIndex nor displayed a second time.
        Send(NoteNotifyType.Shop_Hat, 3001, true);
        Assert.Equal([3001], hat.LstIndex);
        Assert.True(hat.HasNotify && shop.HasNotify && root.HasNotify);
        Assert.Equal(1, shown.Count(s => s == (NoteNotifyType.Shop_Hat, 3001, true)));
        // An ancestor is displayed with ID 0, which stands for the node itself and not for an
        // item.
        Assert.Contains((NoteNotifyType.Shop, 0, true), shown);
    }

    [Fact]
    public void ClearingAnItemKeepsTheDotAndClearingIdZeroTurnsItOffButLeavesTheAncestors()
    {
        Send(NoteNotifyType.Shop_Hat, 3001, true);
        Send(NoteNotifyType.Shop_Hat, 3001, false);
        Assert.Empty(hat.LstIndex);
        Assert.True(hat.HasNotify);
        // ID 0 addresses the hat node alone, so shop stays lit although nothing below it is.
        Send(NoteNotifyType.Shop_Hat, 0, false);
        Assert.False(hat.HasNotify);
        Assert.True(shop.HasNotify);
        Assert.Equal((NoteNotifyType.Shop_Hat, 0, false), shown[^1]);
    }

    [Fact]
    public void TheTreeIsSavedByKindNameWithItsPendingIds()
    {
        Send(NoteNotifyType.Shop_Hat, 3002, true);
        var save = root.GetNoteSave();
        var hatSave = save.LstNoteSaveChild![0].LstNoteSaveChild![0];
        Assert.Equal(("Shop_Hat", true), (hatSave.Type, hatSave.HasNotify));
        Assert.Equal([3002], hatSave.LstIndex);
        Assert.Same(hat, root.Find(NoteNotifyType.Shop_Hat));
    }

    public void Dispose() => StaticReset.All();
}
