using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>Ping-pongs an image's fill between 0 and 1 at <see cref="speed"/> per second, without end.</summary>
public class DoFillAmount : MonoBehaviour
{
    public Image? Image;
    public float speed;
    public float curFill;
    public float curspeed;

    protected override void Start() => curspeed = speed;

    protected override void Update()
    {
        if (Image == null) return;
        Image.FillAmount += curspeed * Time.DeltaTime;
        curFill = Image.FillAmount;
        if (curFill >= 1f) curspeed = -speed;
        else if (curFill <= 0f) curspeed = speed;
    }
}
