/*
 * Clones object trees and assets for Instantiate. For a tree, CreateShells first builds the copies
 * of all live objects and components and records each pair in the CopyContext map; only then are
 * fields copied, so a reference to any of them finds its copy whatever the order. CopyValue
 * decides by runtime type whether a value is shared, remapped or copied deeply. The finished tree
 * is then placed under a parent or as a root, and Lifecycle runs its hooks last. Assets take a
 * shorter path, field by field, with an empty map.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A value that knows how to copy itself when the component holding it is copied.</summary>
public interface ICopyable
{
    /// <summary>
    /// The result is stored where the value was, so its type must fit there. References into the
    /// copied tree should go through the context's Remap, or they keep pointing at the source.
    /// </summary>
    object CopyFor(CopyContext context);
}

/// <summary>The source-to-copy map of one Instantiate call.</summary>
public sealed class CopyContext
{
    /// <summary>
    /// Keyed by identity, since two distinct objects that compare equal still need a copy each.
    /// </summary>
    internal readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copy of <paramref name="source"/> when it lies inside the copied tree, else the source itself.</summary>
    public T Remap<T>(T source) where T : class => source != null && map.TryGetValue(source, out var c) ? (T)c : source!;

    internal object? CopyValue(object? value) => ObjectCopier.CopyValue(value, this);
}

/// <summary>Deep-copies object trees for Instantiate.</summary>
internal static class ObjectCopier
{
    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays, Vector3? position = null, Quaternion? rotation = null) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new ArgumentException($"Instantiate: '{original.Name}' was destroyed");
        switch (original)
        {
            case GameObject go:
                return (T)(object)CopyTree(go, parent, worldPositionStays, position, rotation);
            case Component c:
            {
                // The component's whole object and its children are copied; the map then gives the
                // counterpart of the component asked for.
                var ctx = new CopyContext();
                var root = CopyTree(c.GameObject, parent, worldPositionStays, position, rotation, ctx);
                return (T)ctx.map[c];
            }
            case ScriptableObject so:
                // Parent, position and rotation have no meaning for an asset and are ignored.
                return (T)(object)CopyAsset(so);
            default:
                throw new InvalidOperationException($"Instantiate: {original.GetType().Name} cannot be copied");
        }
    }

    static GameObject CopyTree(GameObject source, Transform? parent, bool worldStays, Vector3? position, Quaternion? rotation, CopyContext? ctx = null)
    {
        ctx ??= new CopyContext();
        var loop = EngineLoop.Current;
        var copy = CreateShells(source, ctx);
        // Walks a snapshot because copying fields adds serializable objects to the map, and a
        // dictionary cannot be enumerated while it grows.
        foreach (var (src, dst) in ctx.map.ToArray())
            if (src is Component sc) CopyFields(sc, (Component)dst, ctx);
        copy.Name = source.Name + "(Clone)";
        // A second pass, so OnCopied can rely on the fields of the other copied components being
        // filled in.
        foreach (var (src, dst) in ctx.map.ToArray())
            if (src is Component sc && dst is Component dc) dc.OnCopied(sc, ctx);

        if (parent != null)
        {
            if (worldStays)
            {
                var wp = source.Transform.Position; var wr = source.Transform.Rotation; var ws = source.Transform.LossyScale;
                copy.Transform.LocalPosition = wp; copy.Transform.LocalRotation = wr; copy.Transform.LocalScale = ws;
                copy.Transform.SetParentRaw(parent);
                // Local values count relative to the parent, so the world position and rotation
                // are set again once the parent is in place.
                copy.Transform.Position = wp; copy.Transform.Rotation = wr;
            }
            else copy.Transform.SetParentRaw(parent);
            loop.Scenes.OnReparented(copy, parent);
        }
        else loop.Scenes.PlaceRoot(copy);
        // An explicit position or rotation is in world space and overrides what the placement
        // above gave.
        if (position.HasValue) copy.Transform.Position = position.Value;
        if (rotation.HasValue) copy.Transform.Rotation = rotation.Value;
        // Comes last so that Awake and OnEnable see the final fields, parent and pose. Under an
        // inactive parent no hook runs yet.
        Lifecycle.RefreshActivity(copy);
        return copy;
    }

    /// <summary>
    /// Builds the copies with no component fields filled in and no hooks run. The template
    /// constructor and the direct list additions bypass AddComponent, which could call Awake before
    /// the fields are copied.
    /// </summary>
    static GameObject CreateShells(GameObject source, CopyContext ctx)
    {
        var t = (Transform)Activator.CreateInstance(source.Transform.GetType())!;
        var go = new GameObject(source.Name, t, template: false)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        // Set on the field, since SetActive would start a lifecycle refresh on a half-built tree.
        go.activeSelf = source.activeSelf;
        ctx.map[source] = go;
        ctx.map[source.Transform] = t;
        foreach (var c in source.components)
        {
            // The constructor already added the transform. A destroyed component gets no map
            // entry, so references to it stay as they are.
            if (c is Transform || c.IsDestroyed) continue;
            var cc = (Component)Activator.CreateInstance(c.GetType())!;
            cc.Bind(go);
            go.components.Add(cc);
            go.callbackMask = -1;
            ctx.map[c] = cc;
        }
        foreach (var child in source.Transform.children)
        {
            if (child.IsDestroyed) continue;
            var cgo = CreateShells(child.GameObject, ctx);
            cgo.Transform.SetParentRaw(t);
        }
        return go;
    }

    /// <summary>
    /// Fields that OfComponent leaves out keep the values the copy's constructor gave them.
    /// </summary>
    static void CopyFields(Component src, Component dst, CopyContext ctx)
    {
        foreach (var f in FieldCopier.OfComponent(src.GetType())) f.Copy(src, dst, ctx);
    }

    enum ValueKind { AsIs, Array, ArrayOfValues, List, Dictionary, Serializable }

    static readonly ConcurrentDictionary<Type, ValueKind> kinds = new();

    /// <summary>True for a declared type whose values a copy shares: structs that copy no differently, and strings.</summary>
    internal static bool IsCopiedAsIs(Type type) =>
        type == typeof(string) || (type.IsValueType && !typeof(ICopyable).IsAssignableFrom(Nullable.GetUnderlyingType(type) ?? type));

    static ValueKind KindOf(Type type) => kinds.GetOrAdd(type, t =>
    {
        // A struct is shared as it stands, so a list held inside one is the same list in source
        // and copy.
        if (t.IsValueType) return ValueKind.AsIs;
        // An int[] or string[] can be cloned in one go; a Component[] needs each element remapped.
        if (t.IsArray) return IsCopiedAsIs(t.GetElementType()!) && t.GetArrayRank() == 1 ? ValueKind.ArrayOfValues : ValueKind.Array;
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return ValueKind.List;
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>)) return ValueKind.Dictionary;
        // The attribute must be on the class itself, and a public parameterless constructor is
        // required, although copying does not run it.
        if (t.IsDefined(typeof(SerializableAttribute), false) && !typeof(Delegate).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null)
            return ValueKind.Serializable;
        // Other classes are not copied: source and copy share the instance.
        return ValueKind.AsIs;
    });

    internal static object? CopyValue(object? value, CopyContext ctx)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            // An engine object inside the copied tree becomes its copy; one outside it, such as a
            // shared asset, stays the same object.
            case EngineObject eo: return ctx.map.TryGetValue(eo, out var mapped) ? mapped : eo;
            // A delegate could still call into the source's objects, so a copied list or
            // serializable object holds null in its place.
            case Delegate: return null;
            case ICopyable c: return c.CopyFor(ctx);
        }
        var type = value.GetType();
        switch (KindOf(type))
        {
            case ValueKind.ArrayOfValues:
                return ((Array)value).Clone();
            case ValueKind.Array:
            {
                var arr = (Array)value;
                var copy = Array.CreateInstance(type.GetElementType()!, arr.Length);
                for (int i = 0; i < arr.Length; i++) copy.SetValue(CopyValue(arr.GetValue(i), ctx), i);
                return copy;
            }
            case ValueKind.List:
            {
                var src = (IList)value;
                var copy = (IList)Activator.CreateInstance(type, src.Count)!;
                foreach (var item in src) copy.Add(CopyValue(item, ctx));
                return copy;
            }
            case ValueKind.Dictionary:
            {
                var src = (IDictionary)value;
                var copy = (IDictionary)Activator.CreateInstance(type)!;
                // Keys are taken over as they are; only values go through CopyValue.
                foreach (DictionaryEntry e in src) copy[e.Key] = CopyValue(e.Value, ctx);
                return copy;
            }
            case ValueKind.Serializable:
            {
                // An object reached by two fields gets one copy. It enters the map before its
                // fields are filled, so a cycle such as a to b and back to a ends here.
                if (ctx.map.TryGetValue(value, out var seen)) return seen;
                var copy = RuntimeHelpers.GetUninitializedObject(type);
                ctx.map[value] = copy;
                foreach (var f in FieldCopier.OfAll(type)) f.Copy(value, copy, ctx);
                return copy;
            }
            default:
                return value;
        }
    }

    static ScriptableObject CopyAsset(ScriptableObject so)
    {
        var ctx = new CopyContext();
        var copy = (ScriptableObject)RuntimeHelpers.GetUninitializedObject(so.GetType());
        // GetFields leaves out private fields of base types, so each level is visited in turn. No
        // constructor ran, so each instance field has to be set here.
        for (var cur = so.GetType(); cur != null && cur != typeof(object); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                f.SetValue(copy, cur == typeof(EngineObject) ? f.GetValue(so) : CopyValue(f.GetValue(so), ctx));
        // Set after the loop, which would otherwise overwrite it with the source's name.
        copy.Name = so.Name + "(Clone)";
        copy.IsDestroyed = false;
        return copy;
    }
}
