/*
 * Checks views that turn game data into labels and bars: item stacks, milestone notes, a tweened
 * bar and a sprite bar in the world. The class builds on the data test base, whose host and save
 * data the tests use. It also replaces two process-wide settings, the culture and the icon lookup,
 * and puts them back on disposal. Item tests build a view around a stack and call Show, while
 * tests of animated bars must step the host before reading the result.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Game.Tests.data;

namespace Game.Tests.framework.views;

public class ItemViewTests : DataTestBase
{
    /// <summary>
    /// Field initializers run before the constructor body, so this and the next field hold the old
    /// values before they are replaced.
    /// </summary>
    readonly CultureInfo previous = CultureInfo.CurrentCulture;
    readonly Func<string, Sprite?> previousIcons = GameIcons.Lookup;

    public ItemViewTests()
    {
        // The expected labels contain a comma as thousands separator, which would vary with the
        // machine's culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Every name gets a sprite, so a missing icon in a test means that the view never asked
        // for or never applied one.
        GameIcons.Lookup = name => new Sprite(name, 8, 8);
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = previous;
        GameIcons.Lookup = previousIcons;
        // Runs last, after the shared settings are restored.
        base.Dispose();
    }

    /// <summary>
    /// Builds a view with its icon and label on separate objects and gives it the stack. It does
    /// not call Show, so a test can still choose which kind to show.
    /// </summary>
    static ItemStackView View(ItemStack stack, bool showSaveAmount = false)
    {
        var go = new GameObject("View");
        var view = go.AddComponent<ItemStackView>();
        view.iconImage = new ImageElement(go.AddComponent<Image>());
        view.amountText = new RichTextElement(new GameObject("Label").AddComponent<Label>());
        view.amountPrefix = "x";
        view.showSaveAmount = showSaveAmount;
        view.SetModel(stack);
        return view;
    }

    [Theory]
    [InlineData(ItemId.Coin, 12345, false, "x12,345")]
    [InlineData(ItemId.Coin, 12345, true, "3/12,345")]
    [InlineData(ItemId.Hat_4, 1, false, "Unlock")]
    [InlineData(ItemId.Weapon_2, 1, true, "Unlock")]
    public void TheAutomaticLabelShowsTheAmountOrWhetherGearIsOwned(int id, int amount, bool showSaveAmount, string label)
    {
        // Puts 3 coins in the save, which is the "3" in "3/12,345". Gear ignores both the amount
        // and showSaveAmount and reads "Unlock" while it is not owned.
        new ItemStack(ItemId.Coin, 3).Take();
        var view = View(new ItemStack(id, amount), showSaveAmount);
        view.Show();
        Assert.Equal(label, view.amountText.Target!.Text);
        Assert.NotNull(view.iconImage.Target!.Sprite);
    }

    [Theory]
    [InlineData(-1, "Unlock")]
    [InlineData(0, "Unlocked")]
    [InlineData(2, "Unlocked")]
    public void OwnedGearReadsUnlocked(int level, string label)
    {
        // Ownership is read from the saved level. -1 means not owned, and 0 already counts as
        // owned, so the boundary lies between those two.
        DataSaveManager.Current.equippment.Data.GetItemData(ItemId.Hat_4).level = level;
        var view = View(new ItemStack(ItemId.Hat_4, 1));
        view.Show();
        Assert.Equal(label, view.amountText.Target!.Text);
    }

    [Theory]
    [InlineData(ShowType.Normal, "x40")]
    [InlineData(ShowType.SaveAmount, "3/40")]
    [InlineData(ShowType.Lock, "Unlock")]
    public void AnExplicitKindPicksTheLabel(ShowType type, string label)
    {
        new ItemStack(ItemId.Coin, 3).Take();
        var view = View(new ItemStack(ItemId.Coin, 40));
        // The explicit kind wins over what the view would choose: the saved amount appears
        // although showSaveAmount is off, and Lock gives "Unlock" even for coins.
        view.Show(type);
        Assert.Equal(label, view.amountText.Target!.Text);
    }

    [Fact]
    public void AStackWithNoCatalogueEntryKeepsItsIconAndShowsItsAmount()
    {
        var view = View(new ItemStack(999, 7));
        view.Show();
        // The lookup would return a sprite for any name, so the null sprite shows that the view
        // leaves the icon alone for an unknown id. The amount is still written.
        Assert.Equal(("x7", (Sprite?)null), (view.amountText.Target!.Text, view.iconImage.Target!.Sprite));
    }

    [Fact]
    public void MilestonesAreReachedAtTheirLevelAndTheBarFills()
    {
        var notes = new GameObject("Notes").AddComponent<ProcessNotes>();
        notes.totalAmount = 10;
        notes.txtPoint = new GameObject("Points").AddComponent<Label>();
        notes.barprocessui = new GameObject("Bar").AddComponent<BarProcessUI>();
        notes.barprocessui.objPercent = new GameObject("Fill").Transform;
        foreach (var level in new[] { 3, 5, 8 })
        {
            var note = new GameObject("Note" + level).AddComponent<ProcessNote>();
            note.level = level;
            note.displays = note.GameObject.AddComponent<ObjectsDisplay>();
            // The order matters: index 0 is shown for a milestone not yet reached and index 1 for
            // a reached one.
            note.displays.lstObjects = new() { new GameObject("off"), new GameObject("on") };
            notes.lstProcessNote.Add(note);
        }

        notes.Show(5);
        // The bar moves over time, so it needs these frames before its scale can be compared with
        // 5 / 10 = 0.5.
        host.StepSeconds(0.3f);

        Assert.Equal("5", notes.txtPoint.Text);
        Assert.Equal(0.5f, notes.barprocessui.objPercent.LocalScale.X, 4);
        // A milestone counts as reached at exactly its level, so with 5 points the notes at 3 and
        // 5 are on and the one at 8 is off.
        Assert.Equal(new[] { true, true, false }, notes.lstProcessNote.Select(n => n.displays!.lstObjects[1].ActiveSelf).ToArray());
        Assert.Equal(new[] { false, false, true }, notes.lstProcessNote.Select(n => n.displays!.lstObjects[0].ActiveSelf).ToArray());
        // Index 3 is one past the last of three notes and gives null, not an exception.
        Assert.Null(notes.GetProcessNoteByIndex(3));
        Assert.Same(notes.lstProcessNote[2], notes.GetProcessNoteByIndex(2));
    }

    [Fact]
    public void TheBarClampsAndASecondShowStartsFromWhereTheBarStands()
    {
        var bar = new GameObject("Bar").AddComponent<BarProcessUI>();
        bar.objPercent = new GameObject("Fill").Transform;
        bar.objPercent.LocalScale = new Vector3(0f, 1f, 1f);
        bar.Show(1.7f);
        // The target is clamped from 1.7 to 1 and can be read at once, while the visible scale
        // only follows as frames pass.
        Assert.Equal(1f, bar.Percent);
        host.StepSeconds(0.1f);
        float midway = bar.objPercent.LocalScale.X;

        bar.Show(0f);
        host.Step();
        // One frame after the new target the bar has neither jumped to 0 nor gone above where it
        // stood, so the second animation starts from the current scale and not from the old
        // target.
        Assert.InRange(bar.objPercent.LocalScale.X, 0.01f, midway);
        host.StepSeconds(0.3f);
        Assert.Equal(0f, bar.objPercent.LocalScale.X);
    }

    /// <summary>
    /// The percent is cut, not rounded: 0.999 reads "99%". Each enabled axis is the back's size
    /// times the fill, so 2 × 0.999 = 1.998 wide, while a disabled axis keeps the full size. A fill
    /// of 1.5 is clamped to 1.
    /// </summary>
    [Theory]
    [InlineData(0.999f, true, true, "99%", 1.998f, 0.999f)]
    [InlineData(1.5f, true, false, "100%", 2f, 1f)]
    [InlineData(0.25f, false, true, "25%", 2f, 0.25f)]
    public void AWorldBarSizesItsContentAndCutsThePercent(float fill, bool horizontal, bool vertical, string text, float w, float h)
    {
        var bar = new GameObject("Bar").AddComponent<SpriteRendererFillAmount>();
        (bar.horizontal, bar.vertical) = (horizontal, vertical);
        bar.spParent = new GameObject("Back").AddComponent<SpriteRenderer>();
        bar.spParent.Size = new Vector2(2f, 1f);
        bar.spContent = new GameObject("Fill").AddComponent<SpriteRenderer>();
        bar.txtPercent = new GameObject("Text").AddComponent<TextMesh>();

        bar.FillAmount(fill);

        Assert.Equal(text, bar.txtPercent.Text);
        Assert.Equal(w, bar.spContent.Size.X, 4);
        Assert.Equal(h, bar.spContent.Size.Y, 4);
    }
}
