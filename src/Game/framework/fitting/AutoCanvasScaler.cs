using System.Collections;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.UI;

namespace Game.Framework;

/// <summary>Sets a canvas scaler's width-or-height match from the main camera's aspect ratio through <see cref="curve"/>, polled every <see cref="updateRate"/> seconds.</summary>
public class AutoCanvasScaler : MonoBehaviour
{
    public CanvasScaler? canvasScaler;
    /// <summary>Seconds of game time between checks.</summary>
    public float updateRate = 1f;
    /// <summary>Match by aspect ratio: 0 up to 1.33, 1 from 2, linear between.</summary>
    public AnimatorCurve curve = new("", AnimatorProperty.PositionX, new[] { new AnimatorKey(1.33f, 0f), new AnimatorKey(2f, 1f) });
    [NonCopied] WaitForSeconds? waitUpdate;
    public float currentAspect;

    /// <summary>Takes the scaler on this object and makes it match width or height; template builders call it.</summary>
    public void Reset()
    {
        canvasScaler = GetComponent<CanvasScaler>();
        if (canvasScaler != null) canvasScaler.ScreenMatchMode = ScreenMatchMode.MatchWidthOrHeight;
    }

    protected override void Awake() => waitUpdate = new WaitForSeconds(updateRate);

    protected override void OnEnable() => StartRoutine(Poll(), nameof(Poll));

    protected override void OnDisable() => StopRoutine(nameof(Poll));

    IEnumerator Poll()
    {
        while (true)
        {
            if (!AdvertSpace.IsAdShowing()) CalculatorScale();
            yield return waitUpdate;
        }
    }

    /// <summary>Applies the curve when the aspect ratio differs from the one last applied.</summary>
    public void CalculatorScale()
    {
        var camera = Camera.Main;
        if (camera == null || canvasScaler == null) return;
        float aspect = camera.Aspect;
        if (aspect == currentAspect) return;
        currentAspect = aspect;
        canvasScaler.MatchWidthOrHeight = curve.Evaluate(aspect);
    }
}
