using Engine;

namespace Game.Framework;

/// <summary>A component that shows one model.</summary>
public abstract class View<TModel> : MonoBehaviour
{
    public event Action<TModel>? onModelChanged;
    public TModel? Model { get; private set; }

    public event Action<TModel>? OnModelChanged
    {
        add => onModelChanged += value;
        remove => onModelChanged -= value;
    }

    /// <summary>Stores the model and tells subscribers; it does not redraw (<see cref="Show"/> does).</summary>
    public void SetModel(TModel model)
    {
        Model = model;
        OnModelChange(model);
        onModelChanged?.Invoke(model);
    }

    public abstract void Show();

    protected virtual void OnModelChange(TModel model) { }
}
