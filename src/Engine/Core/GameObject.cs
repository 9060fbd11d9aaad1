namespace Engine;

/// <summary>A node of a scene: a transform and an ordered list of components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    internal Scene? scene;
    internal bool activeSelf = true;
    internal bool activeInHierarchy;
    internal bool isTemplate;
    /// <summary>The physics callbacks its components listen to, or -1 until asked again after they change.</summary>
    internal int callbackMask = -1;

    public Transform Transform { get; internal set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }

    /// <summary>Creates an object in the active scene (or, while a template is being built, outside every scene).</summary>
    public GameObject(string name = "GameObject", params Type[] componentTypes)
    {
        Name = name;
        var transformType = componentTypes.FirstOrDefault(t => typeof(Transform).IsAssignableFrom(t)) ?? typeof(Transform);
        Transform = (Transform)Activator.CreateInstance(transformType)!;
        Transform.Bind(this);
        components.Add(Transform);
        EngineLoop.Current.Scenes.Adopt(this);
        foreach (var t in componentTypes)
            if (!typeof(Transform).IsAssignableFrom(t)) AddComponent(t);
    }

    internal GameObject(string name, Transform transform, bool template)
    {
        Name = name;
        Transform = transform;
        Transform.Bind(this);
        components.Add(Transform);
        isTemplate = template;
    }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy && !IsDestroyed;
    public Scene? Scene => scene;

    /// <summary>Turns the object on or off; lifecycle hooks of it and its children run inside this call.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        Lifecycle.RefreshActivity(this);
    }

    public bool CompareTag(string t) => Tag == t;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (IsDestroyed) throw new InvalidOperationException($"AddComponent({type.Name}) on destroyed object '{Name}'");
        if (typeof(Transform).IsAssignableFrom(type))
            throw new InvalidOperationException($"AddComponent({type.Name}): an object has one transform; pass it to the GameObject constructor");
        var c = (Component)Activator.CreateInstance(type)!;
        c.Bind(this);
        components.Add(c);
        callbackMask = -1;
        Lifecycle.OnComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>The live components of type <typeparamref name="T"/>, in order; the shared empty array when there is none (so asking costs nothing then).</summary>
    public T[] GetComponents<T>() where T : class
    {
        int n = 0;
        foreach (var c in components)
            if (!c.IsDestroyed && c is T) n++;
        if (n == 0) return [];
        var found = new T[n];
        n = 0;
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) found[n++] = t;
        return found;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Transform.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => Transform.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => Transform.GetComponentInParent<T>(includeInactive);

    internal IReadOnlyList<Component> Components => components;

    /// <summary>The first active object with this name in the loaded scenes, or null.</summary>
    public static GameObject? Find(string name) => EngineLoop.Current.Scenes.FindByName(name);

    /// <summary>The first active object with this tag in the loaded scenes, or null.</summary>
    public static GameObject? FindWithTag(string tag) => EngineLoop.Current.Scenes.FindByTag(tag);
}
