namespace Game.Liquid;

/// <summary>An event of a liquid body, raised with the object it concerns and an optional second one.</summary>
[Serializable]
public sealed class FluxelEvents
{
    public event Action<object?, object?>? Raised;

    public void Invoke(object? obj, object? other) => Raised?.Invoke(obj, other);
}
