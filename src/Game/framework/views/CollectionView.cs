/*
 * Pairs an array of models with a growing pool of views by index. SetModels only stores the data;
 * Show then creates missing views under the parent, hands each its model, and calls the callback
 * once per shown view. Views are reused between calls, so one view may carry different models over
 * time.
 */
using Engine;

namespace Game.Framework;

/// <summary>One view per model; views are made on demand, never destroyed, and surplus ones are switched off.</summary>
public class CollectionView<TView, TModel> where TView : View<TModel>
{
    readonly TView prefab;
    readonly Transform parent;
    List<TView>? views;
    TModel[]? models;
    Action<TView>? onViewShowed;

    public CollectionView(TView prefab, Transform parent)
    {
        this.prefab = prefab;
        this.parent = parent;
    }

    /// <summary>Keeps the array itself; the views refresh at the next <see cref="Show"/>.</summary>
    public void SetModels(TModel[] models) => this.models = models;
    /// <summary>
    /// Copies the sequence, so later changes to the source stay unseen until SetModels is called
    /// again.
    /// </summary>
    public void SetModels(IEnumerable<TModel> models) => this.models = models.ToArray();
    public void SetModels(List<TModel> models) => this.models = models.ToArray();

    public int ModelCount => models?.Length ?? 0;
    public int ViewCount => views?.Count ?? 0;
    public TModel[]? GetModels() => models;
    public List<TView>? GetViews() => views;
    public TModel? GetModel(int index) => models != null && index >= 0 && index < models.Length ? models[index] : default;
    public TView? GetView(int index) => views != null && index >= 0 && index < views.Count ? views[index] : null;

    public void OnViewShow(Action<TView>? callback) => onViewShowed = callback;

    public void Show()
    {
        // Null models leave the views untouched, whereas an empty array switches them all off.
        if (models == null) return;
        views ??= new List<TView>(models.Length);
        for (int i = 0; i < models.Length; i++)
        {
            if (i >= views.Count) views.Add(EngineObject.Instantiate(prefab, parent));
            var view = views[i];
            view.GameObject.SetActive(true);
            view.SetModel(models[i]);
            view.Show();
            onViewShowed?.Invoke(view);
        }
        // With 5 views and 3 models, views 4 and 3 are switched off; they keep their old models
        // until reused.
        for (int i = views.Count - 1; i >= models.Length; i--) views[i].GameObject.SetActive(false);
    }
}
