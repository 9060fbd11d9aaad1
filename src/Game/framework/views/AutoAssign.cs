using System.Reflection;
using Engine;

namespace Orvo;

/// <summary>Marks a field or property that <see cref="AutoAssignFields"/> fills with a component found by <see cref="scope"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AutoAssignAttribute : Attribute
{
    public enum Scope { Children = 0, Parent = 1, Global = 2 }

    public readonly Scope scope;

    public AutoAssignAttribute(Scope scope = Scope.Children) { this.scope = scope; }
}

/// <summary>Fills the marked members of <see cref="component"/> when it wakes; a member with no match becomes null.</summary>
public class AutoAssignFields : MonoBehaviour
{
    public Component? component;

    const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    protected override void Awake() => Assign();

    public void Assign()
    {
        if (component == null)
        {
            Debug.LogError("[AutoAssign] null main component!");
            return;
        }
        var type = component.GetType();
        foreach (var f in type.GetFields(All))
            if (f.GetCustomAttribute<AutoAssignAttribute>() is { } a) f.SetValue(f.IsStatic ? null : component, Find(f.FieldType, a.scope));
        foreach (var p in type.GetProperties(All))
            if (p.CanWrite && p.GetCustomAttribute<AutoAssignAttribute>() is { } a)
                p.SetValue(p.GetMethod?.IsStatic == true ? null : component, Find(p.PropertyType, a.scope));
    }

    object? Find(Type type, AutoAssignAttribute.Scope scope) => scope switch
    {
        AutoAssignAttribute.Scope.Children => InTree(component!.Transform, type, down: true),
        AutoAssignAttribute.Scope.Parent => InTree(component!.Transform, type, down: false),
        _ => typeof(GameObject) == type ? null : FindObjectsOfType<Component>(true).FirstOrDefault(type.IsInstanceOfType),
    };

    /// <summary>The first component of <paramref name="type"/> on this object, then below (switched-off ones included) or above it.</summary>
    static Component? InTree(Transform at, Type type, bool down)
    {
        if (at.GameObject.GetComponent(type) is { } here) return here;
        if (!down) return at.Parent == null ? null : InTree(at.Parent, type, false);
        foreach (var child in at.Children)
            if (InTree(child, type, true) is { } found) return found;
        return null;
    }
}
