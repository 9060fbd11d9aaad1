namespace Engine;

/// <summary>A part of a game object. Components are created by AddComponent or by copying a template.</summary>
public abstract class Component : EngineObject
{
    GameObject? owner;

    internal void Bind(GameObject go) => owner = go;

    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a game object");
    public Transform Transform => GameObject.Transform;
    public override string Name { get => owner?.Name ?? base.Name; set { if (owner != null) owner.Name = value; else base.Name = value; } }
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }
    public bool CompareTag(string t) => GameObject.Tag == t;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => GameObject.GetComponent(type);
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Transform.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => Transform.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => Transform.GetComponentInParent<T>(includeInactive);

    /// <summary>Called after this component was copied from <paramref name="source"/>; fields are already copied.</summary>
    protected internal virtual void OnCopied(Component source, CopyContext context) { }

    // Lifecycle state, kept by Lifecycle.
    internal bool awoken;
    internal bool enableCalled;
    internal bool started;
}
