using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// What a collision callback is told about a contact, from the receiver's side. The engine reuses these
/// objects: read what you need inside the callback.
/// </summary>
public sealed class Collision2D
{
    ContactPoint2D[] points = new ContactPoint2D[2];

    /// <summary>The other side's collider.</summary>
    public Collider2D Collider { get; internal set; } = null!;
    /// <summary>The receiver's own collider.</summary>
    public Collider2D OtherCollider { get; internal set; } = null!;
    /// <summary>The other side's body, or null for a collider without one.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;
    /// <summary>The other side's object: its body's object when it has a body, else its collider's.</summary>
    public GameObject GameObject => Rigidbody?.GameObject ?? Collider.GameObject;
    public Transform Transform => GameObject.Transform;
    /// <summary>The other body's velocity minus the receiver's, m/s; on enter, as it was before the step resolved the contact.</summary>
    public Vector2 RelativeVelocity { get; internal set; }
    public int ContactCount { get; private set; }

    public ContactPoint2D GetContact(int index) =>
        (uint)index < (uint)ContactCount ? points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Copies the points into <paramref name="into"/>; returns how many were copied.</summary>
    public int GetContacts(ContactPoint2D[] into)
    {
        int n = Math.Min(into.Length, ContactCount);
        Array.Copy(points, into, n);
        return n;
    }

    /// <summary>A fresh array of the points (allocates; prefer <see cref="GetContacts"/>).</summary>
    public ContactPoint2D[] Contacts => points.AsSpan(0, ContactCount).ToArray();

    internal void Reset(Collider2D other, Collider2D own, Vector2 relativeVelocity)
    {
        Collider = other;
        OtherCollider = own;
        RelativeVelocity = relativeVelocity;
        ContactCount = 0;
    }

    internal void AddPoint(in ContactPoint2D point)
    {
        if (ContactCount == points.Length) Array.Resize(ref points, points.Length * 2);
        points[ContactCount++] = point;
    }
}
