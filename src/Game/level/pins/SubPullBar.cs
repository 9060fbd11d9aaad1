using Engine;
using Engine.Physics;

namespace Game.Level;

/// <summary>Marks a pin's sub-object, the part that holds things back and is switched off once the pin is out.</summary>
public class SubPullBar : MonoBehaviour
{
    public PullBar? pullBar;
    public Rigidbody2D? rb2D;

    public Rigidbody2D? Rigidbody => rb2D;

    public void Initialized(PullBar pin)
    {
        pullBar = pin;
        rb2D = GetComponent<Rigidbody2D>();
    }
}
