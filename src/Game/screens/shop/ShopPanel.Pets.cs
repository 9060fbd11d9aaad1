/*
 * Builds the pets tab's row of cards in code. PetStrip creates the row, its layout and its
 * ShopPetContainer, then gives the container one inactive card to copy. PetCard assembles that
 * card and stores each part in the ShopItemPet field that its Show method later fills or switches.
 * Texts and colours set here therefore last only until a pet is shown.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.UI;
using Game.Characters;
using Game.Content.Art;
using Game.Framework;

namespace Game.Screens;

public partial class ShopPanel
{
    /// <summary>
    /// Five cards with gaps of 6 take 5 * 132 + 4 * 6 = 684 of the strip's 700 width; a sixth would
    /// need 822.
    /// </summary>
    static readonly Vector2 PetCardSize = new(132, 190);

    /// <summary>
    /// The pets tab's strip under the page dots, where the hero stands on the other tabs: one card per pet with the
    /// pet playing in its skin over its colours.
    /// </summary>
    static ShopPetContainer PetStrip(Transform parent)
    {
        // Half the card height plus 16 puts the centre at 111, which leaves 16 free under the
        // strip.
        var strip = PanelKit.Rect("PetStrip", parent, new Vector2(0, 16 + PetCardSize.Y / 2f), new Vector2(700, PetCardSize.Y), PanelKit.Bottom);
        var row = strip.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 6f;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        var container = strip.GameObject.AddComponent<ShopPetContainer>();
        container.content = strip;
        var template = PetCard(strip);
        template.GameObject.SetActive(false);
        // The template stays out of the row: the strip's cards are its copies.
        template.Transform.SetParent(parent, false);
        container.itemPetGroup = template;
        // Starts hidden; ShowContent turns the strip on for the pets tab and the hero off, and the
        // reverse for the other tabs.
        strip.GameObject.SetActive(false);
        return container;
    }

    static ShopItemPet PetCard(Transform parent)
    {
        var root = PanelKit.Rect("PetCard", parent, Vector2.Zero, PetCardSize);
        var card = root.GameObject.AddComponent<ShopItemPet>();
        // Height 190 - 48 = 142 centred at 24 spans -47 to 95: it reaches the card's top edge and
        // leaves the lower part to the buttons.
        var bg = ScreenKit.Picture("Back", root, "ui/slot", new Vector2(0, 24), new Vector2(PetCardSize.X, PetCardSize.Y - 48));
        bg.Type = ImageType.Sliced;
        bg.PreserveAspect = false;
        card.bg = bg;
        card.glory = ScreenKit.Picture("Glory", root, "ui/round", new Vector2(0, 30), new Vector2(96, 96));
        card.glory.RaycastTarget = false;

        var look = PanelKit.Rect("Pet", root, new Vector2(0, -6), new Vector2(90, 80));
        look.LocalScale = new Vector3(1.1f * PetTemplate.Scale, 1.1f * PetTemplate.Scale, 1f);
        var anim = look.GameObject.AddComponent<SkeletonGraphic>();
        // Keeps the pet moving while the game's time scale is zero.
        anim.UnscaledTime = true;
        card.anim = anim;

        // Ten larger than the back in both directions and on the same centre, so a gold rim of 5
        // shows on each side.
        var frame = ScreenKit.Picture("Frame", root, "ui/slot", new Vector2(0, 24), new Vector2(PetCardSize.X + 10, PetCardSize.Y - 38));
        frame.Type = ImageType.Sliced;
        frame.PreserveAspect = false;
        frame.Color = Ink.Gold;
        frame.RaycastTarget = false;
        // The first sibling is drawn first, so the back covers the middle of the frame and only
        // the rim remains visible.
        frame.Transform.SetAsFirstSibling();
        card.frameSelect = frame.GameObject;

        card.name = PanelKit.Text(root, "", new Vector2(0, 98 - 24), new Vector2(PetCardSize.X - 34, 24), 16, Color.White, ScreenKit.Ink);
        card.name.GameObject.Name = "Name";
        card.description = PanelKit.Text(root, "", new Vector2(0, -30), new Vector2(PetCardSize.X - 8, 30), 13, Color.White, ScreenKit.Ink);
        card.description.GameObject.Name = "Description";

        var mark = ScreenKit.Picture("Mark", root, "ui/round", new Vector2(PetCardSize.X / 2f - 16, 74), new Vector2(30, 30));
        mark.Color = Color.White.WithAlpha(0.35f);
        mark.RaycastTarget = false;
        ScreenKit.Picture("Check", mark.Transform, "meta/check", Vector2.Zero, new Vector2(30, 30)).GameObject.SetActive(false);
        var show = root.GameObject.AddComponent<ShowIconPet>();
        show.img = mark;
        card.mark = show;

        // Equip, summon and buy share this one place. Each belongs to a different state, so Show
        // turns on one at most, and none for Selected or ComingSoon. The centre at -95 + 22 = -73
        // sets a 44 high button on the card's bottom edge.
        var buttonAt = new Vector2(0, -PetCardSize.Y / 2f + 22);
        var buttonSize = new Vector2(PetCardSize.X - 4, 44);
        card.equip = PanelKit.Button(root, "green", Localization.Get("Equip"), buttonAt, buttonSize);
        card.equip.GameObject.Name = "ButtonEquip";
        card.summon = ScreenKit.IconButton(root, "orange", "Summon", "icon/video", buttonAt, buttonSize);
        // Found by child name, so the icon inside IconButton has to keep the name "Icon"; the same
        // holds for the coin below.
        card.video = card.summon.Transform.Find("Icon")?.GameObject;
        card.buyButton = ScreenKit.IconButton(root, "green", "0", "icon/coin", buttonAt, buttonSize);
        card.buyButton.GameObject.Name = "ButtonBuy";
        // The price is the button's own title, so Show overwrites the "0" given above.
        card.cost = card.buyButton.txtTitle;
        card.coin = card.buyButton.Transform.Find("Icon")?.GameObject;
        return card;
    }
}
