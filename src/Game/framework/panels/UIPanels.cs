using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// The panel manager: loads each panel class once from "Prefabs/UI/{class}/{class}", keeps it as a child, and keeps a
/// stack of the open panels whose top is the current one. Escape runs the back step.
/// </summary>
public partial class UIPanels<T> : MonoBehaviour, IPanelHost where T : UIPanels<T>, new()
{
    /// <summary>What happens to the current panel when another opens over it.</summary>
    public enum ShowType { DissmissCurrent = 0, PauseCurrent = 1, KeepCurrent = 2, Duplicate = 3 }

    public string PrefabResourcesPath = "Prefabs/UI/";
    [NonCopied] protected readonly List<Panel> panels = new();
    [NonCopied] protected readonly Stack<Panel> activing = new();
    static T? instance;

    static UIPanels()
    {
        StaticReset.Register(() => instance = null);
        PanelHost.AddLookup(() => Existing);
    }

    /// <summary>The manager: the stored one, else one found in the loaded scenes, else a new screen-wide canvas.</summary>
    public static T Instance => Existing ?? Create();

    /// <summary>Whether a live manager is stored.</summary>
    public static bool HasInstance => instance.Exists();

    /// <summary>The stored or found manager, never creating one.</summary>
    internal static T? Existing
    {
        get
        {
            if (!instance.Exists()) instance = FindObjectOfType<T>();
            return instance;
        }
    }

    static T Create()
    {
        var go = new GameObject(typeof(T).Name, typeof(RectTransform));
        instance = go.AddComponent<T>();
        go.AddComponent<Canvas>().RenderMode = RenderMode.ScreenSpaceOverlay;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new(Screen.Width, Screen.Height);
        return instance;
    }

    /// <summary>The first manager wakes as the instance and survives scene loads; any later one is destroyed.</summary>
    protected override void Awake()
    {
        if (!instance.Exists()) instance = (T)this;
        if (instance != this) DestroyImmediate(GameObject);
        else DontDestroyOnLoad(GameObject);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Back<Panel>();
    }

    Panel? IPanelHost.ShowOver<T1>() => Show<T1>(null, ShowType.KeepCurrent);

    public Panel? GetPanelOnTop() => activing.Count > 0 ? activing.Peek() : null;

    public bool IsPanelOnTop<T1>() where T1 : Panel => activing.Count > 0 && activing.Peek() is T1;

    /// <summary>The loaded panel of class <typeparamref name="T1"/>, open or not, without loading it.</summary>
    public Panel? GetPanelActives<T1>() where T1 : Panel
    {
        var found = Loaded<T1>();
        if (found == null) Debug.LogError("Cant get " + typeof(T1).Name);
        return found;
    }

    /// <summary>The open panels, top first.</summary>
    internal IEnumerable<Panel> OpenPanels => activing;

    public bool Activing(Panel? panel) => panel != null && activing.Contains(panel);

    /// <summary>The loaded panel of class <typeparamref name="T1"/>, copied from its template on first use.</summary>
    internal Panel? GetPanel<T1>() where T1 : Panel
    {
        if (Loaded<T1>() is { } loaded) return loaded;
        string name = typeof(T1).Name;
        var template = Resources.Load<GameObject>(string.Format("{0}{1}/{2}", PrefabResourcesPath, name, name));
        if (template == null)
        {
            Debug.LogError(string.Format("[Menu] Can't find prefab at path Resources/{0}{1}/{2}", PrefabResourcesPath, name, name));
            return null;
        }
        var copy = Instantiate(template, Transform);
        var panel = copy.GetComponent<T1>();
        if (panel != null)
        {
            panels.Add(panel);
            return panel;
        }
        Debug.LogError(string.Format("[Menu] {0} is not assign", name));
        // A copy without its panel would otherwise pile up on every attempt.
        Destroy(copy);
        return null;
    }

    Panel? Loaded<T1>() where T1 : Panel => panels.FirstOrDefault(p => p.Exists() && p.GetType().Name == typeof(T1).Name);
}
