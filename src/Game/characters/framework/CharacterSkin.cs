using Engine;
using Engine.Animation;

namespace Game.Characters;

/// <summary>A character's skin part; the worn skin itself goes on through the animator (<see cref="CharacterBase.InitializeSkin"/>).</summary>
public class CharacterSkin : MonoBehaviour
{
    protected List<string>? listSkin;
    protected Animator? skeletonAnim;
    protected CharacterBase? characterBase;

    public virtual void Initialize(CharacterBase character, Animator? animator, List<string> skins)
    {
        characterBase = character;
        skeletonAnim = animator;
        listSkin = skins;
    }

    public virtual void Destroy() { }

    public void SetSkin(string name) { }
}
