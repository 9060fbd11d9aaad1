/*
 * Keeps two scenes, the active one that each load replaces and a persistent one that loads leave
 * alone, and tracks which objects are their roots. LoadScene swaps the active scene before it
 * returns, while LoadSceneAsync queues an operation that Tick advances until it runs the same
 * Activate. Scene contents come from builders that must be in SceneRegistry before a load asks for
 * them. New objects join whichever scene is active, except while buildingTemplate is above zero.
 */
namespace Engine;

/// <summary>Loads scenes from registered builders and keeps the objects of every loaded scene.</summary>
public sealed class SceneSystem
{
    readonly EngineLoop loop;
    readonly Scene persistent = new("DontDestroyOnLoad", -1);
    readonly List<AsyncOperation> loading = new();
    Scene active;
    /// <summary>
    /// A counter and not a flag, because a template's builder may load another template; Resources
    /// raises it before a build and lowers it in a finally block.
    /// </summary>
    internal int buildingTemplate;

    /// <summary>How many frames a background load takes to reach 0.9.</summary>
    public int LoadFrames { get; set; } = 3;

    internal SceneSystem(EngineLoop loop)
    {
        this.loop = loop;
        active = new Scene("Untitled", 0);
    }

    public Scene ActiveScene => active;
    public Scene PersistentScene => persistent;
    public IEnumerable<Scene> LoadedScenes { get { yield return active; yield return persistent; } }
    public bool IsLoading => loading.Count > 0;

    /// <summary>Puts a new object into the active scene, unless a template is being built.</summary>
    internal void Adopt(GameObject go)
    {
        if (buildingTemplate > 0) { go.isTemplate = true; return; }
        go.scene = active;
        active.roots.Add(go);
        // The object enters as a root, so no parent can switch it off and its own flag decides.
        go.activeInHierarchy = go.activeSelf;
    }

    /// <summary>
    /// Keeps the root lists, scene and template flag in step with a new parent. A child is never
    /// listed as a root, and it takes over its parent's scene and template state with its whole
    /// subtree.
    /// </summary>
    internal void OnReparented(GameObject go, Transform? newParent)
    {
        var oldScene = go.scene;
        if (newParent == null)
        {
            // A detached template stays out of every scene, so searches and unloading do not reach
            // it.
            if (go.isTemplate) return;
            var s = oldScene ?? active;
            if (!s.roots.Contains(go)) s.roots.Add(go);
            SetScene(go, s);
        }
        else
        {
            oldScene?.roots.Remove(go);
            SetScene(go, newParent.GameObject.scene);
            if (newParent.GameObject.isTemplate) MarkTemplate(go, true);
            else if (go.isTemplate) MarkTemplate(go, false);
        }
    }

    /// <summary>
    /// Changes only the scene reference down the tree; callers must update the root lists
    /// themselves.
    /// </summary>
    static void SetScene(GameObject go, Scene? s)
    {
        go.scene = s;
        foreach (var c in go.Transform.children) SetScene(c.GameObject, s);
    }

    static void MarkTemplate(GameObject go, bool value)
    {
        go.isTemplate = value;
        foreach (var c in go.Transform.children) MarkTemplate(c.GameObject, value);
    }

    /// <summary>Places a copied tree as a root of the active scene.</summary>
    internal void PlaceRoot(GameObject go)
    {
        MarkTemplate(go, false);
        SetScene(go, active);
        active.roots.Add(go);
    }

    /// <summary>
    /// Surviving a load comes from the list change: Activate tears down only the roots of the
    /// active scene.
    /// </summary>
    internal void MoveToPersistent(GameObject root)
    {
        if (root.scene == persistent) return;
        root.scene?.roots.Remove(root);
        persistent.roots.Add(root);
        SetScene(root, persistent);
    }

    internal void RemoveRoot(GameObject go) => go.scene?.roots.Remove(go);

    /// <summary>Unloads the active scene and builds scene <paramref name="index"/> at once.</summary>
    public void LoadScene(int index) => Activate(SceneRegistry.Get(index) ?? throw new ArgumentException($"LoadScene({index}): no scene has that index"));

    public void LoadScene(string name) => Activate(SceneRegistry.Get(name) ?? throw new ArgumentException($"LoadScene(\"{name}\"): no scene has that name"));

    /// <summary>Starts a background load; an unknown scene gives an operation that is done and failed.</summary>
    public AsyncOperation LoadSceneAsync(int index) => LoadAsync(SceneRegistry.Get(index), $"index {index}");

    public AsyncOperation LoadSceneAsync(string name) => LoadAsync(SceneRegistry.Get(name), $"name \"{name}\"");

    AsyncOperation LoadAsync(SceneRegistry.Entry? entry, string what)
    {
        var op = new AsyncOperation();
        if (entry == null)
        {
            op.Failed = true;
            op.Error = $"No scene has {what}";
            Debug.LogError($"LoadSceneAsync: {op.Error}");
            // Set directly instead of through Complete, so Progress stays 0 and Completed is not
            // raised; callers learn of the failure from the returned operation.
            op.IsDone = true;
            return op;
        }
        op.activate = () => Activate(entry);
        loading.Add(op);
        return op;
    }

    /// <summary>Advances background loads; runs once a frame.</summary>
    internal void Tick()
    {
        if (loading.Count == 0) return;
        // Walks a copy, since entries are removed here and activation or a Completed handler may
        // queue another load.
        foreach (var op in loading.ToArray())
        {
            op.framesLoading++;
            // With LoadFrames at 2, progress is 0.45 after the first tick and 0.9 after the
            // second. Zero or less counts as one frame, and the cap holds progress at 0.9 while
            // activation is held back.
            op.Progress = MathF.Min(0.9f, 0.9f * op.framesLoading / Math.Max(1, LoadFrames));
            if (op.Progress < 0.9f || !op.AllowSceneActivation) continue;
            // Removed before activation, so a builder that throws is not run again on the next
            // tick.
            loading.Remove(op);
            try { op.activate!(); }
            catch (Exception e)
            {
                op.Failed = true;
                op.Error = e.Message;
                loop.ReportException(null, "scene activation", e);
            }
            // Runs after a failure too, so that whoever waits on the operation goes on; Failed
            // tells the two outcomes apart, as Progress is 1 in both.
            op.Complete();
        }
    }

    /// <summary>
    /// The order matters: old objects are torn down and modules hear of the unload while the old
    /// scene is still active. The new scene must become active before Build runs, because Adopt
    /// files each new object under the active scene.
    /// </summary>
    void Activate(SceneRegistry.Entry entry)
    {
        var old = active;
        foreach (var root in old.roots.ToArray())
            if (!root.IsDestroyed) loop.TearDown(root);
        old.roots.Clear();
        old.IsLoaded = false;
        loop.Modules.ForEach(m => m.OnSceneUnloaded(old));
        active = new Scene(entry.Name, entry.Index);
        entry.Build(active);
        loop.Modules.ForEach(m => m.OnSceneLoaded(active));
    }

    /// <summary>
    /// Searches the active scene before the persistent one, so a match in the active scene wins.
    /// </summary>
    public T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var s in LoadedScenes)
            foreach (var root in s.roots)
            {
                if (root.IsDestroyed) continue;
                var found = includeInactive ? root.Transform.GetComponentInChildren<T>(true)
                    : root.activeInHierarchy ? root.Transform.GetComponentInChildren<T>(false) : null;
                if (found != null) return found;
            }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var s in LoadedScenes)
            foreach (var root in s.roots.ToArray())
                if (!root.IsDestroyed && (includeInactive || root.activeInHierarchy)) root.Transform.Collect(list, includeInactive);
        return list;
    }

    internal GameObject? FindByName(string name) => FindFirst(go => go.Name == name);
    internal GameObject? FindByTag(string tag) => FindFirst(go => go.Tag == tag);

    GameObject? FindFirst(Func<GameObject, bool> match)
    {
        foreach (var s in LoadedScenes)
            foreach (var root in s.roots)
            {
                var f = Walk(root, match);
                if (f != null) return f;
            }
        return null;
    }

    /// <summary>
    /// Depth first, parent before children. An inactive object hides its whole subtree, so lookups
    /// by name or tag find active objects only.
    /// </summary>
    static GameObject? Walk(GameObject go, Func<GameObject, bool> match)
    {
        if (go.IsDestroyed || !go.activeInHierarchy) return null;
        if (match(go)) return go;
        foreach (var c in go.Transform.children)
        {
            var f = Walk(c.GameObject, match);
            if (f != null) return f;
        }
        return null;
    }
}

/// <summary>Scene builders by index and name, registered by the game at start-up.</summary>
public static class SceneRegistry
{
    internal sealed record Entry(int Index, string Name, Action<Scene> Build);

    /// <summary>
    /// Also serves as the lock for each access. Registering an index again replaces its entry.
    /// </summary>
    static readonly Dictionary<int, Entry> byIndex = new();

    public static void Register(int index, string name, Action<Scene> build)
    {
        lock (byIndex) byIndex[index] = new Entry(index, name, build);
    }

    public static int Count { get { lock (byIndex) return byIndex.Count; } }

    internal static Entry? Get(int index) { lock (byIndex) return byIndex.GetValueOrDefault(index); }

    internal static Entry? Get(string name)
    {
        // Accepts the full name or its last path segment: "Levels/Intro" is found by "Intro" as
        // well.
        lock (byIndex) return byIndex.Values.FirstOrDefault(e => e.Name == name || Path.GetFileName(e.Name) == name);
    }

    /// <summary>
    /// Background loads already queued hold their own entry and still activate after this.
    /// </summary>
    public static void Clear() { lock (byIndex) byIndex.Clear(); }
}

/// <summary>Static access to the running loop's scenes.</summary>
public static class SceneManager
{
    /// <summary>
    /// Looked up on each call, so the calls below follow whichever loop is current.
    /// </summary>
    static SceneSystem S => EngineLoop.Current.Scenes;
    public static Scene GetActiveScene() => S.ActiveScene;
    public static void LoadScene(int index) => S.LoadScene(index);
    public static void LoadScene(string name) => S.LoadScene(name);
    public static AsyncOperation LoadSceneAsync(int index) => S.LoadSceneAsync(index);
    public static AsyncOperation LoadSceneAsync(string name) => S.LoadSceneAsync(name);
}
