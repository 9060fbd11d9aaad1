/*
 * Tests views bound to a model, the collection that pools them, and the filling of marked fields
 * by scope. NumberView records its own life cycle in static members, which the collection test
 * resets before use, while Holder offers one target for each lookup case. No frames are stepped:
 * the expected effects happen inside the calls themselves.
 */
using Engine;
using Engine.Drawing;
using Orvo;

namespace Game.Tests.framework.views;

public class NumberView : View<int>
{
    public static int Made;
    public static List<int> Disabled = new();
    /// <summary>
    /// Starts at -1 so that a view never drawn differs from one that drew the default model 0.
    /// </summary>
    public int Shown = -1;
    protected override void Awake() => Made++;
    protected override void OnDisable() => Disabled.Add(Model);
    public override void Show() => Shown = Model;
}

public class Holder : MonoBehaviour
{
    [AutoAssign(AutoAssignAttribute.Scope.Children)] public NumberView? child;
    [AutoAssign(AutoAssignAttribute.Scope.Parent)] public Holder? self;
    [AutoAssign(AutoAssignAttribute.Scope.Parent)] public Camera? missing;
    [AutoAssign(AutoAssignAttribute.Scope.Global)] public ViewMarker? Anywhere { get; set; }
}

public class ViewMarker : MonoBehaviour { }

public class ViewTests
{
    [Fact]
    public void SetModelTellsSubscribersWithoutRedrawing()
    {
        using var g = new GameHost();
        var v = new GameObject("v").AddComponent<NumberView>();
        var heard = new List<int>();
        v.OnModelChanged += heard.Add;
        v.SetModel(4);
        Assert.Equal((4, -1), (v.Model, v.Shown));
        Assert.Equal(new[] { 4 }, heard);
    }

    [Fact]
    public void CollectionViewReusesItsViewsAndSwitchesSurplusOnesOff()
    {
        using var g = new GameHost();
        var prefab = new GameObject("cell").AddComponent<NumberView>();
        // Switching the prefab off also runs its OnDisable, and its Awake has already counted, so
        // both static records are cleared after this.
        prefab.GameObject.SetActive(false);
        NumberView.Made = 0;
        NumberView.Disabled.Clear();
        var list = new CollectionView<NumberView, int>(prefab, new GameObject("list").Transform);
        var shownOrder = new List<int>();
        list.OnViewShow(v => shownOrder.Add(v.Model));

        list.SetModels(new[] { 1, 2, 3, 4, 5 });
        list.Show();
        var views = list.GetViews()!.ToList();
        list.SetModels(new List<int> { 7, 8, 9 });
        list.Show();
        // Going from five models to three switches the surplus views off from the last backwards,
        // while they still hold their old models 5 and 4.
        Assert.Equal(new[] { 5, 4 }, NumberView.Disabled);
        Assert.Equal(new[] { 7, 8, 9 }, views.Take(3).Select(v => v.Shown));
        list.SetModels(Enumerable.Range(10, 5));
        list.Show();

        Assert.Equal(5, NumberView.Made);
        Assert.Equal(5, list.ViewCount);
        Assert.All(views, v => Assert.True(v.GameObject.ActiveSelf));
        // The callback fires for each view drawn: 5 + 3 + 5 = 13 entries, none for views switched
        // off.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 7, 8, 9, 10, 11, 12, 13, 14 }, shownOrder);
        // An index out of range yields the default, 0 for an int model and null for a view,
        // instead of throwing.
        Assert.Equal(0, list.GetModel(-1));
        Assert.Null(list.GetView(list.ViewCount));
    }

    [Fact]
    public void AutoAssignFillsByScopeAndClearsWhatItCannotFind()
    {
        using var g = new GameHost();
        var root = new GameObject("root");
        // The root stays inactive until component is set, because the assignment runs on
        // activation.
        root.SetActive(false);
        var holder = root.AddComponent<Holder>();
        var hiddenChild = new GameObject("child");
        hiddenChild.Transform.SetParent(root.Transform);
        var view = hiddenChild.AddComponent<NumberView>();
        hiddenChild.SetActive(false);
        var marker = new GameObject("marker").AddComponent<ViewMarker>();
        // Filled beforehand, so the null expected below proves that a failed lookup overwrites the
        // old value.
        holder.missing = new GameObject("cam").AddComponent<Camera>();
        var assign = root.AddComponent<AutoAssignFields>();
        assign.component = holder;
        root.SetActive(true);

        Assert.Same(view, holder.child);
        Assert.Same(holder, holder.self);
        Assert.Null(holder.missing);
        Assert.Same(marker, holder.Anywhere);
    }

    [Fact]
    public void AutoAssignWithoutAComponentSaysSo()
    {
        using var g = new GameHost();
        // On an active object the assignment runs during AddComponent, before component can be
        // set.
        new GameObject("a").AddComponent<AutoAssignFields>();
        Assert.Equal(new[] { "Error: [AutoAssign] null main component!" }, g.Written);
    }
}
