using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Screens.Widgets;

/// <summary>
/// A tiled background whose pattern drifts by <see cref="speed"/> tiles a second (game time). The image is a tile
/// larger than its parent on every side and moves within one tile, so the pattern never shows an edge.
/// </summary>
public class ScrollBackGround : MonoBehaviour
{
    public Image? bg;
    /// <summary>Drift per second, in tiles.</summary>
    public Vector2 speed = new(0.05f, 0.03f);
    /// <summary>Size of one tile of the pattern, in canvas units.</summary>
    public Vector2 tileSize = new(128f, 128f);
    public Vector2 current;

    protected override void Update()
    {
        if (bg == null) return;
        current += speed * Time.DeltaTime;
        current = new Vector2(current.X - MathF.Floor(current.X), current.Y - MathF.Floor(current.Y));
        bg.RectTransform.AnchoredPosition = current * tileSize - tileSize * 0.5f;
    }
}

/// <summary>Two copies of a background side by side, the second one screen width to the right of the first.</summary>
public class ScrollBackGroundUI : MonoBehaviour
{
    public RectTransform? img1, img2;
    public float speed;
    public float borderLeft;
    public Vector3 regenPosition;
    public bool On;

    protected override void OnEnable()
    {
        SetUpPosition();
        On = true;
    }

    protected override void OnDisable() => On = false;

    public void SetUpPosition()
    {
        int w = Screen.Width / 2, h = Screen.Height / 2;
        if (img1 != null) img1.AnchoredPosition = new Vector2(w, h);
        borderLeft = -w;
        regenPosition = new Vector3(3 * w, h, 0f);
        if (img2 != null) img2.AnchoredPosition = new Vector2(regenPosition.X, regenPosition.Y);
    }
}

/// <summary>Marks the top bar of a result screen.</summary>
public class ResultTopPanel : MonoBehaviour { }

/// <summary>Marks the bottom bar of a result screen.</summary>
public class ResultBottomPanel : MonoBehaviour { }
