using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;

namespace Game.Meta;

/// <summary>The rolling die: a strip of faces scrolls past its window and stops on the face rolled, which then pops.</summary>
public class DiceRacing_DiceScroll : MonoBehaviour
{
    public ScrollRect? scrollRect;
    /// <summary>Seconds the strip rolls.</summary>
    public float timeScroll = 1.2f;
    public List<Sprite> lstSprtDice = new();
    public RectTransform? content;
    public Image? imgStart;
    public Image? imgEnd;
    public Image? ShowResult;
    [NonCopied] Tween? scroll;

    public float TimeScroll => timeScroll;

    protected override void OnEnable() => ShowResult.SetActiveObject(false);

    /// <summary>Starts a roll and returns its face index (0 to 5) at once.</summary>
    public int Roll()
    {
        int r = Rand.Range(0, 6);
        if (scrollRect == null || lstSprtDice.Count < 6) return r;
        var strip = scrollRect;
        scroll?.Kill();
        strip.VerticalNormalizedPosition = 1f;
        if (imgEnd != null) imgEnd.Sprite = lstSprtDice[r];
        ShowResult.SetActiveObject(false);
        scroll = Tweens.Float(1f, 0f, timeScroll, v => strip.VerticalNormalizedPosition = v).SetEase(Ease.InOutQuint).SetLink(GameObject)
            .OnComplete(() => Landed(r));
        return r;
    }

    void Landed(int r)
    {
        if (imgStart != null) imgStart.Sprite = lstSprtDice[r];
        if (ShowResult == null) return;
        var result = ShowResult;
        result.Sprite = lstSprtDice[r];
        result.GameObject.SetActive(true);
        result.Transform.LocalScale = Vector3.One;
        result.Transform.DOScale(1.2f, 0.2f).SetLoops(5, LoopType.Yoyo).SetLink(GameObject).OnComplete(() =>
        {
            result.Transform.LocalScale = Vector3.One;
            result.GameObject.SetActive(false);
        });
    }

    /// <summary>Fills every face of the strip with a random face.</summary>
    public void Setup_Img()
    {
        if (content == null || lstSprtDice.Count == 0) return;
        foreach (var image in content.GetComponentsInChildren<Image>(true)) image.Sprite = lstSprtDice[Rand.Range(0, lstSprtDice.Count)];
    }
}
