using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

/// <summary>One slot of the board: plain or with the token on it, its reward, and a frame that flashes when it pays.</summary>
public class DiceRacingSlot : MonoBehaviour
{
    public int index;
    public ObjectsDisplay? objDisBG;
    public ItemStackView? view;
    public Image? border;
    [NonCopied] Tween? flash;

    public int Index => index;

    protected override void OnEnable()
    {
        if (border != null) border.Color = Color.White.WithAlpha(0f);
    }

    public void Init() { }

    public void Show(int index, ItemStack item)
    {
        Show(index);
        bool pays = item.id != 0 && item.amount != 0;
        view.SetActiveObject(pays);
        if (!pays || view == null) return;
        view.SetModel(item);
        view.Show();
    }

    /// <summary>State 1 while the token stands on slot <paramref name="index"/>'s place.</summary>
    public void Show(int index) => objDisBG?.SetIndexSelect(index);

    public void Flat()
    {
        if (border == null) return;
        var frame = border;
        flash?.Kill();
        frame.Color = Color.White.WithAlpha(0f);
        flash = Tweens.To(() => frame.Color, c => frame.Color = c, Color.White, 0.2f).SetEase(Ease.Flash).SetLoops(5, LoopType.Restart)
            .SetLink(GameObject).OnComplete(() => frame.Color = Color.White.WithAlpha(0f));
    }
}
