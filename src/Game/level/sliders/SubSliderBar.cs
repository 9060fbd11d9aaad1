using Engine;
using Engine.Physics;

namespace Game.Level;

/// <summary>A touchable piece of a sliding bar's moving part: passes its touches to the sliding bar.</summary>
public class SubSliderBar : MonoBehaviour
{
    public SliderBar? sliderBar;
    public Rigidbody2D? rb2D;
    [NonCopied] Action? actionWhenTouch;

    public Rigidbody2D? Rigidbody => rb2D;

    protected override void OnMouseDown() => actionWhenTouch?.Invoke();

    public void AssignAction(Action? newAction) => actionWhenTouch = newAction;

    public void Initialized(SliderBar owner)
    {
        sliderBar = owner;
        rb2D = GetComponent<Rigidbody2D>();
        if (rb2D != null) rb2D.BodyType = RigidbodyType2D.Kinematic;
    }
}
