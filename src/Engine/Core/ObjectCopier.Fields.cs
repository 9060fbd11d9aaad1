using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies one field from a source object to its copy. Compiled once per field: values that are copied as they
/// are (structs and strings) move without boxing; the others go through <see cref="ObjectCopier.CopyValue"/>.
/// </summary>
internal sealed class FieldCopier
{
    readonly Action<object, object>? plain;
    readonly Func<object, object?> get;
    readonly Action<object, object?> set;

    FieldCopier(FieldInfo field)
    {
        var src = Expression.Parameter(typeof(object), "src");
        var dst = Expression.Parameter(typeof(object), "dst");
        var value = Expression.Parameter(typeof(object), "value");
        var owner = field.DeclaringType!;
        get = Expression.Lambda<Func<object, object?>>(
            Expression.Convert(Expression.Field(Expression.Convert(src, owner), field), typeof(object)), src).Compile();
        if (field.IsInitOnly)
        {
            // A readonly field cannot be assigned by a compiled expression; reflection can.
            set = field.SetValue;
            return;
        }
        var target = Expression.Field(Expression.Convert(dst, owner), field);
        set = Expression.Lambda<Action<object, object?>>(Expression.Assign(target, Expression.Convert(value, field.FieldType)), dst, value).Compile();
        if (ObjectCopier.IsCopiedAsIs(field.FieldType))
            plain = Expression.Lambda<Action<object, object>>(
                Expression.Assign(target, Expression.Field(Expression.Convert(src, owner), field)), src, dst).Compile();
    }

    public void Copy(object source, object copy, CopyContext ctx)
    {
        if (plain != null) plain(source, copy);
        else set(copy, ObjectCopier.CopyValue(get(source), ctx));
    }

    static readonly ConcurrentDictionary<Type, FieldCopier[]> componentFields = new(), allFields = new();

    /// <summary>The copied fields of a component type: up to <see cref="Component"/>, without [NonCopied] ones and delegates.</summary>
    public static FieldCopier[] OfComponent(Type type) => componentFields.GetOrAdd(type, t => Build(t, stopAt: typeof(Component),
        f => f.GetCustomAttribute<NonCopiedAttribute>() == null && !typeof(Delegate).IsAssignableFrom(f.FieldType)));

    /// <summary>Every instance field of a type and its bases.</summary>
    public static FieldCopier[] OfAll(Type type) => allFields.GetOrAdd(type, t => Build(t, stopAt: typeof(object), _ => true));

    static FieldCopier[] Build(Type type, Type stopAt, Func<FieldInfo, bool> copied)
    {
        var list = new List<FieldCopier>();
        for (var cur = type; cur != null && cur != stopAt && cur != typeof(EngineObject) && cur != typeof(object); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (copied(f)) list.Add(new FieldCopier(f));
        return list.ToArray();
    }
}
