using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>Sizes a grid's cells so that <see cref="CountCol"/> by <see cref="CountRow"/> cells fill its rectangle, at start and on every safe-area change.</summary>
public class AutoSizeGirdLayOut : MonoBehaviour
{
    public GridLayoutGroup? gritLayOut;
    public int CountCol = 1;
    public int CountRow = 1;
    public RectTransform? rect;
    public RectOffset padding = new();
    public Vector2 spacing;

    protected override void Awake()
    {
        rect = Transform as RectTransform;
        gritLayOut ??= GetComponent<GridLayoutGroup>();
        if (gritLayOut == null) return;
        padding = gritLayOut.Padding;
        spacing = gritLayOut.Spacing;
    }

    protected override void OnEnable() => EventDispatcher.Instance.AddListener<EventKey.ChangeSafeArea>(Scale);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener<EventKey.ChangeSafeArea>(Scale);

    protected override void Start() => Scale();

    public void Scale()
    {
        if (gritLayOut == null || rect == null) return;
        // At least one column and row, so a template left at 0 cannot divide by zero.
        int cols = Math.Max(1, CountCol), rows = Math.Max(1, CountRow);
        var size = rect.Rect.Size;
        float w = (size.X - padding.Left - padding.Right - spacing.X * (cols - 1)) / cols;
        float h = (size.Y - padding.Top - padding.Bottom - spacing.Y * (rows - 1)) / rows;
        gritLayOut.CellSize = new Vector2(w, h);
    }
}
