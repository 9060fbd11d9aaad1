using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation and scale of an object, relative to its parent. Positions are 3-D; z only
/// breaks draw-order ties. Rotations are quaternions, so a 180° turn about y mirrors.
/// </summary>
public partial class Transform : Component
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    [NonCopied] internal Transform? parent;
    [NonCopied] internal readonly List<Transform> children = new();
    [NonCopied] Matrix4x4 worldMatrix;
    [NonCopied] bool worldDirty = true;
    [NonCopied] Matrix4x4 inverseWorld;
    [NonCopied] bool inverseDirty = true;
    /// <summary>Bumped whenever this transform or any parent moves; lets others cache world values.</summary>
    [NonCopied] internal int version;

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; Invalidate(); } }
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); Invalidate(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; Invalidate(); } }

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalEulerAngles { get => Quat.ToEuler(localRotation); set => LocalRotation = Quat.Euler(value); }

    public Transform? Parent { get => parent; set => SetParent(value, true); }
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    public Transform Root { get { var t = this; while (t.parent != null) t = t.parent; return t; } }

    /// <summary>Changes the parent; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"SetParent: '{Name}' cannot become a child of its own descendant '{newParent!.Name}'");
        Vector3 wp = default, ws = default; Quaternion wr = default;
        if (worldPositionStays) { wp = Position; wr = Rotation; ws = LossyScale; }
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            var pm = newParent?.WorldMatrix ?? Matrix4x4.Identity;
            Matrix4x4.Invert(pm, out var inv);
            localPosition = Vector3.Transform(wp, inv);
            var pr = newParent?.Rotation ?? Quaternion.Identity;
            localRotation = Quaternion.Normalize(Quaternion.Inverse(pr) * wr);
            var ps = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(ws.X, ps.X), Div(ws.Y, ps.Y), Div(ws.Z, ps.Z));
        }
        Invalidate();
        EngineLoop.Current.Scenes.OnReparented(GameObject, newParent);
        Lifecycle.RefreshActivity(GameObject);
    }

    static float Div(float a, float b) => b == 0f ? 0f : a / b;

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? GameObject.Scene?.RootIndex(GameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parent == null) { GameObject.Scene?.SetRootIndex(GameObject, index); return; }
        parent.children.Remove(this);
        parent.children.Insert(Mathf.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The direct or deep child with this name ("a/b" walks a path), or null.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children) if (!c.IsDestroyed && c.Name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other) { for (var t = this; t != null; t = t.parent) if (t == other) return true; return false; }

    void Invalidate()
    {
        worldDirty = true;
        inverseDirty = true;
        version++;
        foreach (var c in children) c.Invalidate();
    }

    internal Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
                worldMatrix = parent == null ? local : local * parent.WorldMatrix;
                worldDirty = false;
            }
            return worldMatrix;
        }
    }

    /// <summary>The inverse of <see cref="WorldMatrix"/>, kept until this transform or a parent moves (bodies write their children's poses every step).</summary>
    internal Matrix4x4 InverseWorldMatrix
    {
        get
        {
            if (inverseDirty)
            {
                Matrix4x4.Invert(WorldMatrix, out inverseWorld);
                inverseDirty = false;
            }
            return inverseWorld;
        }
    }
}

public partial class Transform
{
    /// <summary>Links parent and child with no pose change and no lifecycle; for building copies.</summary>
    internal void SetParentRaw(Transform newParent)
    {
        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        Invalidate();
    }
}
