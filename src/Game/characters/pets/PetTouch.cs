using Engine;
using Engine.Animation;
using Engine.UI;

namespace Game.Characters;

/// <summary>An interface pet startled by a click: it jumps in fright, then goes back to what it was doing.</summary>
public class PetTouch : MonoBehaviour, IPointerClickHandler
{
    public SkeletonGraphic? pet;
    public int Touches { get; private set; }

    public void OnPointerClick(PointerEventData e) => React();

    public void React()
    {
        if (pet?.State == null || pet.SkeletonData?.FindAnimation(PetAnimationName.Scare) == null) return;
        Touches++;
        pet.State.SetAnimation(0, PetAnimationName.Scare, false);
        pet.State.AddAnimation(0, PetAnimationName.Idle, true, 0f);
    }
}
