using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>The drawn and solid body of a pin or of a sliding bar, sized from its owner's length and thickness.</summary>
public class Bar : MonoBehaviour
{
    public const string BlockChildName = "ForBlockBar";
    /// <summary>Height of the solid body of a steep bar while its sliding bar moves, so it does not slip past what it pushes.</summary>
    public const float SteepMovingHeight = 0.6f;
    const float Tolerance = 1e-4f;

    public SpriteRenderer? sprRenderer;
    public BoxCollider2D? boxCollision;
    public BoxCollider2D? barBlockGas;
    public BoxCollider2D? forCollision;
    public float sizeBefore;

    /// <summary>Sizes picture and bodies: <paramref name="sizeBar"/> x is the length, y the thickness.</summary>
    public void UpdateSize(Vector2 sizeBar, bool isThick)
    {
        if (sprRenderer != null) sprRenderer.Size = new Vector2(sizeBar.Y, sizeBar.X);
        var size = new Vector2(sizeBar.X, 0.2f);
        var offset = new Vector2(sizeBar.X * 0.5f - 0.42f, 0f);
        if (boxCollision != null)
        {
            boxCollision.Size = size;
            boxCollision.Offset = offset;
        }
        if (!forCollision.Exists()) FindBar();
        forCollision!.Size = size;
        forCollision.Offset = offset;
        if (barBlockGas != null)
        {
            barBlockGas.Size = new Vector2(sizeBar.X, 1f);
            barBlockGas.Offset = offset;
        }
    }

    /// <summary>Makes the child that carries the bar's copy on the layer the pins' block test sees.</summary>
    public void FindBar()
    {
        var go = new GameObject(BlockChildName) { Layer = GameLayers.NameToLayer(GameLayers.ForBarCollision) };
        go.Transform.SetParent(Transform, false);
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalRotation = Quaternion.Identity;
        go.Transform.LocalScale = Vector3.One;
        forCollision = go.AddComponent<BoxCollider2D>();
    }

    /// <summary>True when the bar stands steeply (between 60 and 120 or 240 and 300 degrees about z).</summary>
    public bool IsSteep()
    {
        float z = Mathf.Repeat(Transform.EulerAngles.Z, 360f);
        return (z > 60f + Tolerance && z < 120f - Tolerance) || (z > 240f + Tolerance && z < 300f - Tolerance);
    }

    public void IncreaseSize()
    {
        if (!IsSteep() || forCollision == null || boxCollision == null) return;
        sizeBefore = forCollision.Size.Y;
        boxCollision.Size = new Vector2(forCollision.Size.X, SteepMovingHeight);
    }

    public void DecreaseSize()
    {
        if (sizeBefore <= 0f || forCollision == null || boxCollision == null) return;
        boxCollision.Size = new Vector2(forCollision.Size.X, sizeBefore);
    }

    public void DeactiveBlock()
    {
        if (boxCollision != null) boxCollision.GameObject.SetActive(false);
    }
}
