using System.Numerics;
using Engine;
using Engine.UI;
using Game.Data;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

/// <summary>Interface pieces the meta-game screens share, in the look of the result screens.</summary>
internal static class MetaKit
{
    /// <summary>A slot holding an item's icon with its amount below, shown through an <see cref="ItemStackView"/>.</summary>
    public static ItemStackView ItemCell(Transform parent, string name, Vector2 pos, float size, bool slot = true, string prefix = "x")
    {
        var root = PanelKit.Rect(name, parent, pos, new Vector2(size, size));
        if (slot)
        {
            var back = ScreenKit.Picture("Slot", root, "ui/slot", Vector2.Zero, new Vector2(size, size));
            back.Type = ImageType.Sliced;
            back.PreserveAspect = false;
        }
        var icon = ScreenKit.Picture("Icon", root, "icon/coin", new Vector2(0, size * 0.08f), new Vector2(size * 0.66f, size * 0.66f));
        var amount = PanelKit.Text(root, "", new Vector2(0, -size * 0.36f), new Vector2(size * 1.1f, size * 0.3f), size * 0.24f, Color.White, ScreenKit.Ink);
        amount.GameObject.Name = "Amount";
        var view = root.GameObject.AddComponent<ItemStackView>();
        view.iconImage = new ImageElement(icon);
        view.amountText = new RichTextElement(amount);
        view.amountPrefix = prefix;
        return view;
    }

    /// <summary>A slot that keeps showing how much of <paramref name="item"/> the player holds.</summary>
    public static void Held(Transform parent, int item, Vector2 pos)
    {
        var view = ItemCell(parent, "Held" + item, pos, 90, slot: true, prefix: "");
        view.GameObject.AddComponent<HeldAmount>().item = item;
    }

    /// <summary>Shows a prize in <paramref name="view"/>: its amount, or no label for gear (a hat, skin, pet or weapon is one).</summary>
    public static void ShowPrize(ItemStackView view, ItemStack stack)
    {
        view.SetModel(stack);
        view.Show(ShowType.Normal);
        view.amountText.Target.SetActiveObject(stack.GetItemData() is not (EquipmentData or WeaponData));
    }

    /// <summary>A red badge dot at the top-right of <paramref name="parent"/>, hidden.</summary>
    public static GameObject Dot(Transform parent, Vector2 pos)
    {
        var dot = ScreenKit.Picture("Dot", parent, "meta/dot", pos, new Vector2(44, 44));
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }

    /// <summary>Two looks of a button's face (0 spent, 1 ready) as an <see cref="ObjectsDisplay"/>.</summary>
    public static ObjectsDisplay TwoStates(ButtonBase button, string offRole, string onRole)
    {
        var display = button.GameObject.AddComponent<ObjectsDisplay>();
        var size = ((RectTransform)button.Transform).SizeDelta;
        foreach (var role in new[] { offRole, onRole })
        {
            var face = PanelKit.Rect("State_" + role, button.Transform, Vector2.Zero, size);
            face.SetAsFirstSibling();
            var image = face.GameObject.AddComponent<Image>();
            image.Sprite = Content.Art.Sprites.Get("ui/button_" + role);
            image.Type = ImageType.Sliced;
            image.RaycastTarget = false;
            display.lstObjects.Add(face.GameObject);
        }
        if (button.imgIcon != null) button.imgIcon.Color = Color.White.WithAlpha(0f);
        return display;
    }

    /// <summary>
    /// A progress bar of <paramref name="width"/> with a mark at each of <paramref name="levels"/> (the last is the
    /// bar's total), each mark pending or reached with the reward it pays above it and its level below.
    /// </summary>
    public static ProcessNotes Milestones(Transform parent, Vector2 pos, float width, int[] levels)
    {
        var barBack = ScreenKit.Picture("Bar", parent, "ui/bar_back", pos, new Vector2(width, 34));
        barBack.Type = ImageType.Sliced;
        barBack.PreserveAspect = false;
        var fill = PanelKit.Rect("Fill", barBack.Transform, new Vector2(-(width - 8) / 2f, 0), new Vector2(width - 8, 26));
        fill.Pivot = new Vector2(0f, 0.5f);
        var fillImage = ScreenKit.Picture("FillImage", fill, "ui/bar_fill", Vector2.Zero, new Vector2(width - 8, 26));
        fillImage.Type = ImageType.Sliced;
        fillImage.PreserveAspect = false;
        var bar = barBack.GameObject.AddComponent<BarProcessUI>();
        bar.objPercent = fill;
        var notes = barBack.GameObject.AddComponent<ProcessNotes>();
        notes.barprocessui = bar;
        notes.totalAmount = levels[^1];
        foreach (int level in levels)
        {
            var mark = PanelKit.Rect("Note" + level, barBack.Transform, new Vector2(-width / 2f + width * level / notes.totalAmount, 0), new Vector2(100, 100));
            var note = mark.GameObject.AddComponent<ProcessNote>();
            note.level = level;
            note.displays = mark.GameObject.AddComponent<ObjectsDisplay>();
            var pending = ScreenKit.Picture("Pending", mark, "ui/round", Vector2.Zero, new Vector2(40, 40));
            pending.Color = Color.FromHex("#5B5560");
            note.displays.lstObjects.Add(pending.GameObject);
            note.displays.lstObjects.Add(ScreenKit.Picture("Reached", mark, "meta/check", Vector2.Zero, new Vector2(48, 48)).GameObject);
            note.view = ItemCell(mark, "Reward", new Vector2(0, 70), 84, slot: false);
            PanelKit.Text(mark, level.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, -38), new Vector2(80, 36), 26, Color.White, ScreenKit.Ink);
            notes.lstProcessNote.Add(note);
        }
        return notes;
    }

    /// <summary>A dimmed screen under a framed card of <paramref name="size"/> with a ribbon title; returns the card.</summary>
    public static Transform Card(Panel panel, string title, Vector2 size, float y = 10f)
    {
        ScreenKit.Backdrop(panel.Transform, 0.75f);
        var frame = PanelKit.Frame(panel.Transform, new Vector2(0, y), size).Transform;
        ScreenKit.Ribbon(frame, title, new Vector2(0, size.Y / 2f - 10), 560);
        return frame;
    }

    /// <summary>A full-screen menu of the meta game: its background, a title ribbon at the top and a close button.</summary>
    public static Transform Screen(Panel panel, string background, string title, out BackButton close)
    {
        PanelKit.Fill("Background", panel.Transform, background, Color.White);
        var top = PanelKit.Rect("Top", panel.Transform, new Vector2(0, -90), new Vector2(720, 150), PanelKit.Top);
        ScreenKit.Ribbon(top, title, Vector2.Zero, 520);
        close = PanelKit.Close(panel, top, new Vector2(640, 60));
        return panel.Transform;
    }
}
