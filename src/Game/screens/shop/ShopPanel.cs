using Engine;
using Game.Characters;
using Game.Content.Animation;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// The customisation shop: hats (tab 0), skins (tab 1) and pets (tab 2), each a paged grid of six cards. The tab on
/// show is kept between openings. While it is open it tells the menus so, so their hero displays step aside.
/// </summary>
public partial class ShopPanel : Panel
{
    public const int Hats = 0, Skins = 1, Pets = 2;
    /// <summary>The default skin: everyone wears it, so the skin tab never offers it.</summary>
    public const int DefaultSkin = 5000;

    public ShopContainer? containerShop;
    /// <summary>The hero trying on the shop's hats and skins; the pets strip takes its place on the pets tab.</summary>
    public ShopHeroesGroup? heroesGroup;
    public ShopPetContainer? petContainer;
    public SkinModel? heroModel;
    public ButtonBase[] tabButtons = [];
    public GameObject[] tabSelected = [];
    public GameObject[] tabDots = [];
    public Engine.UI.Label? coinText;
    public int IndexBar;
    [NonCopied] ItemDatastageBase? curItemData;

    public ItemDatastageBase? CurItemData => curItemData;

    protected override void Awake() => containerShop?.Init(this);

    protected override void Start()
    {
        base.Start();
        for (int i = 0; i < tabButtons.Length; i++)
        {
            int tab = i;
            tabButtons[i].onClick.AddListener(() =>
            {
                Services.SoundManager.Instance?.PlayClickEffect();
                ShowContent(tab);
            });
        }
    }

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        Transform.SetAsLastSibling();
        EventDispatcher.Instance.Dispatch(new EventKey.ShopPanelStatus { OnMode = true });
        ShowContent(IndexBar);
    }

    public override void Hide(object? data)
    {
        base.Hide(data);
        EventDispatcher.Instance.Dispatch(new EventKey.ShopPanelStatus { OnMode = false });
    }

    /// <summary>The badge kind of a tab: hats, skins, pets.</summary>
    public static NoteNotifyType TabKind(int tab) => tab switch
    {
        Hats => NoteNotifyType.Shop_Hat,
        Skins => NoteNotifyType.Shop_Skin,
        _ => NoteNotifyType.Shop_Pet,
    };

    /// <summary>Shows a tab from its first page and clears the tab's own badge.</summary>
    public void ShowContent(int idTab)
    {
        IndexBar = idTab;
        var catalogue = DatastageManager.Catalogue;
        ItemDatastageBase? list = idTab switch
        {
            Hats => catalogue.HatDatastage,
            Skins => WithoutDefaultSkin(catalogue.SkinDatastage),
            Pets => catalogue.PetDatastage,
            _ => curItemData,
        };
        if (idTab is Hats or Skins or Pets)
            EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = TabKind(idTab), ID = 0, On = false });
        curItemData = list;
        for (int i = 0; i < tabSelected.Length; i++) tabSelected[i].SetActiveObject(i == idTab);
        RefreshTabDots();
        RefreshCoins();
        heroesGroup?.GameObject.SetActiveObject(idTab != Pets);
        petContainer?.GameObject.SetActiveObject(idTab == Pets);
        if (list != null) containerShop?.Show(list, idTab == Pets ? 0 : Worn(idTab));
        TryOn(containerShop?.FocusId ?? 0);
        if (idTab == Pets) petContainer?.Show();
    }

    /// <summary>What the player wears from a tab: the hat, the skin or the pet; 0 for nothing.</summary>
    static int Worn(int tab)
    {
        var player = SaverData.PlayerData;
        return tab switch { Hats => player.IDHat, Skins => player.IDSkin, Pets => player.IDPet, _ => 0 };
    }

    /// <summary>
    /// Dresses the preview hero in the item of <paramref name="id"/> from the tab on show, and in what the player
    /// wears for the rest; 0 shows it as worn.
    /// </summary>
    public void TryOn(int id)
    {
        var hero = heroModel?.animator;
        if (hero == null || IndexBar == Pets) return;
        var catalogue = DatastageManager.Instance;
        EquipmentData? Item(int itemId) => itemId > 0 ? catalogue?.GetItemData<EquipmentData>(itemId) : null;
        var tried = Item(id);
        var hat = IndexBar == Hats && tried != null ? tried : Item(Worn(Hats));
        var skin = IndexBar == Skins && tried != null ? tried : Item(Worn(Skins));
        hero.Initialize(overwrite: false);
        if (hero.Skeleton is not { } skeleton) return;
        CharacterSkeleton.SetHat(skeleton, hat == null ? null : CharacterLooks.HatId(hat), behind: hat is { DisplayPrevious: false });
        CharacterSkeleton.SetSkinColor(skeleton, CharacterLooks.SkinColor(skin?.ID ?? ItemId.Skin_Default));
        hero.Refresh();
    }

    static ItemDatastageBase WithoutDefaultSkin(ItemDatastageBase skins)
    {
        var list = new ItemDatastageBase();
        foreach (var entry in skins.Datastage)
            if (entry.ID != DefaultSkin) list.datastage.Add(entry);
        return list;
    }

    /// <summary>The coin counter at the top, after a purchase or a reward.</summary>
    public void RefreshCoins() => coinText.SetText(new ItemStack(ItemId.Coin, 0).SaveAmount.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A tab's red dot is on while its badge node is.</summary>
    public void RefreshTabDots()
    {
        for (int i = 0; i < tabDots.Length; i++) tabDots[i].SetActiveObject(TabNode(i)?.HasNotify == true);
    }

    /// <summary>The badge node of a tab: under the root's shop node, the node of the tab's kind.</summary>
    public static NoteNotify? TabNode(int tab)
    {
        var root = DatastageManager.Catalogue.NoteNotifeGame;
        var shop = root?.LstNoteChild.FirstOrDefault(n => n.NoteNotifyType == NoteNotifyType.Shop);
        return shop?.LstNoteChild.FirstOrDefault(n => n.NoteNotifyType == TabKind(tab));
    }
}
