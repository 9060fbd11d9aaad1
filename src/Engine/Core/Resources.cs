namespace Engine;

/// <summary>A text file from the game's resources folder.</summary>
public sealed class TextAsset : EngineObject
{
    public TextAsset(string name, string text) { Name = name; Text = text; }
    public string Text { get; }
    public byte[] Bytes => System.Text.Encoding.UTF8.GetBytes(Text);
}

/// <summary>A data asset: plain data with an identity, loaded by path or created empty.</summary>
public abstract class ScriptableObject : EngineObject
{
    public static T CreateInstance<T>() where T : ScriptableObject, new() => new T { Name = typeof(T).Name };
}

/// <summary>
/// Loads templates, data assets and text files by path. Templates and assets come from builders
/// registered by the game; the first load builds and caches them. A miss gives null and logs nothing.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, Func<GameObject>> templateBuilders = new();
    static readonly Dictionary<string, Func<object>> assetBuilders = new();
    static string? root;

    /// <summary>The folder text assets are read from; by default "Resources" beside the program.</summary>
    public static string Root
    {
        get => root ?? Path.Combine(AppContext.BaseDirectory, "Resources");
        set => root = value;
    }

    /// <summary>Registers the builder of the template at <paramref name="path"/>; it runs on the first load.</summary>
    public static void RegisterTemplate(string path, Func<GameObject> build)
    {
        lock (templateBuilders) templateBuilders[path] = build;
    }

    /// <summary>Registers the builder of a data asset (sprite, clip, record) at <paramref name="path"/>.</summary>
    public static void RegisterAsset(string path, Func<object> build)
    {
        lock (assetBuilders) assetBuilders[path] = build;
    }

    public static bool HasTemplate(string path) { lock (templateBuilders) return templateBuilders.ContainsKey(path); }

    /// <summary>The paths of every registered template, sorted (a fresh list).</summary>
    public static List<string> TemplatePaths()
    {
        List<string> paths;
        lock (templateBuilders) paths = new List<string>(templateBuilders.Keys);
        paths.Sort(StringComparer.Ordinal);
        return paths;
    }

    public static T? Load<T>(string path) where T : class
    {
        if (string.IsNullOrEmpty(path)) return null;
        var cache = EngineLoop.Current.ResourceCache;
        if (typeof(T) == typeof(TextAsset)) return LoadText(path, cache) as T;
        if (typeof(T) == typeof(GameObject) || typeof(Component).IsAssignableFrom(typeof(T)) || typeof(T).IsInterface)
        {
            var template = LoadTemplate(path, cache);
            if (template == null) return typeof(T).IsInterface ? LoadAsset(path, cache) as T : null;
            if (template is T t) return t;
            return template.GetComponent<T>();
        }
        return LoadAsset(path, cache) as T;
    }

    public static object? Load(string path) => (object?)Load<GameObject>(path) ?? Load<TextAsset>(path) ?? LoadAsset(path, EngineLoop.Current.ResourceCache);

    static GameObject? LoadTemplate(string path, Dictionary<string, object> cache)
    {
        if (cache.TryGetValue("T:" + path, out var hit)) return (GameObject)hit;
        Func<GameObject>? build;
        lock (templateBuilders) templateBuilders.TryGetValue(path, out build);
        if (build == null) return null;
        var scenes = EngineLoop.Current.Scenes;
        scenes.buildingTemplate++;
        GameObject go;
        try { go = build(); }
        finally { scenes.buildingTemplate--; }
        MarkTemplate(go);
        cache["T:" + path] = go;
        return go;
    }

    static void MarkTemplate(GameObject go)
    {
        go.isTemplate = true;
        go.scene = null;
        go.activeInHierarchy = false;
        foreach (var c in go.Transform.children) MarkTemplate(c.GameObject);
    }

    static object? LoadAsset(string path, Dictionary<string, object> cache)
    {
        if (cache.TryGetValue("A:" + path, out var hit)) return hit;
        Func<object>? build;
        lock (assetBuilders) assetBuilders.TryGetValue(path, out build);
        if (build == null) return null;
        var asset = build();
        cache["A:" + path] = asset;
        return asset;
    }

    static TextAsset? LoadText(string path, Dictionary<string, object> cache)
    {
        if (cache.TryGetValue("X:" + path, out var hit)) return (TextAsset)hit;
        var file = ResolveText(path);
        if (file == null) return null;
        var asset = new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
        cache["X:" + path] = asset;
        return asset;
    }

    /// <summary>The file behind a text asset path, or null. Paths never leave the resources folder.</summary>
    internal static string? ResolveText(string path)
    {
        if (path.Contains("..") || Path.IsPathRooted(path) || path.IndexOfAny(Path.GetInvalidPathChars()) >= 0) return null;
        var baseDir = Path.GetFullPath(Root);
        foreach (var ext in new[] { ".json", ".txt", "" })
        {
            var full = Path.GetFullPath(Path.Combine(baseDir, path + ext));
            if (!full.StartsWith(baseDir, StringComparison.Ordinal)) return null;
            if (File.Exists(full)) return full;
        }
        return null;
    }

    /// <summary>Drops cached text assets and data assets that were built on demand; templates stay.</summary>
    public static void UnloadUnusedAssets()
    {
        var cache = EngineLoop.Current.ResourceCache;
        foreach (var key in cache.Keys.Where(k => k.StartsWith("X:", StringComparison.Ordinal)).ToList()) cache.Remove(key);
    }
}
