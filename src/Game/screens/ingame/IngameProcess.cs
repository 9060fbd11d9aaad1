using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

/// <summary>One stage of the top bar: a ring with the level's goal icon, filled and ticked once the stage is done.</summary>
public class IngameProcess : MonoBehaviour
{
    public Image? imgBorder, imgTarget, process, circle;
    public GameObject? currentLevel;
    public Transform? Tick;
    public Sprite? finishBorder;

    public void SetTarget(Sprite? sprite)
    {
        if (imgTarget != null) imgTarget.OverrideSprite = sprite;
    }

    public void SetFinish(bool isFinish)
    {
        Border(isFinish);
        process.SetActiveObject(isFinish);
        circle.SetActiveObject(isFinish);
        Tick?.GameObject.SetActive(isFinish);
    }

    public void SetCurrent(bool isGolden)
    {
        currentLevel.SetActiveObject(isGolden);
        Border(isGolden);
    }

    void Border(bool golden)
    {
        if (imgBorder != null) imgBorder.OverrideSprite = golden ? finishBorder : null;
    }

    /// <summary>The fill runs round in 1 s, then the tick pops in over 1 s.</summary>
    public void RunProcess()
    {
        if (Tick == null) return;
        Tick.DOKill();
        Tick.LocalScale = Vector3.Zero;
        Tweens.Float(0f, 1f, 1f, Fill).SetEase(Ease.Linear).SetTarget(this)
            .OnComplete(() => Tick.DOScale(1f, 1f).SetEase(Ease.OutBack));
    }

    void Fill(float amount)
    {
        if (process != null) process.FillAmount = amount;
        if (circle != null) circle.FillAmount = amount;
    }
}
