using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

/// <summary>
/// The coins gathered in the level, shown at the top right of the view once gold is taken: flying coins land in it
/// and it counts them with a little punch. It lives under the level root and goes with the level.
/// </summary>
public class CoinCounter : MonoBehaviour
{
    /// <summary>Where the counter stands, from the view's top right corner (world units).</summary>
    static readonly Vector2 FromCorner = new(-0.55f, -0.72f);
    const float PunchTime = 0.18f;

    public SpriteRenderer? icon;
    public TextMesh? amount;
    [NonCopied] int count;
    [NonCopied] float punch;

    public int Count => count;

    /// <summary>The counter of the level being played (or of the scene, without a level), made on first use.</summary>
    public static CoinCounter Current => FindObjectOfType<CoinCounter>() ?? Build(LevelFx.Root);

    /// <summary>The world point a flying coin heads for.</summary>
    public Vector3 Target => icon != null ? icon.Transform.Position : Transform.Position;

    /// <summary>One coin has landed.</summary>
    public void Add(int coins)
    {
        count += coins;
        if (amount != null) amount.Text = count.ToString(CultureInfo.InvariantCulture);
        punch = PunchTime;
    }

    protected override void LateUpdate()
    {
        if (Camera.Main is { } cam)
        {
            var c = cam.Transform.Position;
            float halfHeight = cam.OrthographicSize, halfWidth = cam.PixelHeight > 0 ? halfHeight * cam.Aspect : 3f;
            Transform.Position = new Vector3(c.X + halfWidth + FromCorner.X, c.Y + halfHeight + FromCorner.Y, 0f);
        }
        punch = MathF.Max(0f, punch - Time.DeltaTime);
        float k = 1f + 0.35f * MathF.Sin(punch / PunchTime * MathF.PI);
        if (icon != null) icon.Transform.LocalScale = new Vector3(1.5f * k);
    }

    static CoinCounter Build(Transform? level)
    {
        var go = new GameObject("CoinCounter");
        go.SetActive(false);
        go.Transform.SetParent(level, false);
        var counter = go.AddComponent<CoinCounter>();
        var coin = new GameObject("Icon");
        coin.Transform.SetParent(go.Transform, false);
        coin.Transform.LocalPosition = new Vector3(-0.42f, 0f, 0f);
        counter.icon = coin.AddComponent<SpriteRenderer>();
        counter.icon.Sprite = Sprites.Get("level/gold_coin");
        counter.icon.SortingLayerName = GameSortingLayers.Effect;
        counter.icon.SortingOrder = 20;
        var text = new GameObject("Amount");
        text.Transform.SetParent(go.Transform, false);
        text.Transform.LocalPosition = new Vector3(-0.18f, 0f, 0f);
        counter.amount = text.AddComponent<TextMesh>();
        counter.amount.Text = "0";
        counter.amount.CharacterSize = 0.34f;
        counter.amount.Anchor = TextAnchor.MiddleLeft;
        counter.amount.Color = Color.White;
        counter.amount.OutlineColor = Color.FromHex("#5A3A22");
        counter.amount.SortingLayerName = GameSortingLayers.Effect;
        counter.amount.SortingOrder = 20;
        go.SetActive(true);
        return counter;
    }
}
