using System.Numerics;
using Engine;
using Engine.Animation;
using Game.Content.Animation;
using Game.Data;
using Game.Framework;

namespace Game.Characters;

/// <summary>A follower pet: set up from the worn pet's catalogue entry, following its character until it goes back to the pool.</summary>
public class PetBase : MonoBehaviour
{
    public EquipmentData? data;
    PetMoveBase? petMove;
    PetAnimBase? petAnim;
    public CharacterBase? characterFollow;
    public Vector2 distanePlayer = new(-0.75f, 0f);
    public float speed = 1f;
    public SkeletonAnimation? skeleton;

    public PetMoveBase PetMove => petMove ??= GetComponent<PetMoveBase>()!;
    public PetAnimBase PetAnim => petAnim ??= GetComponent<PetAnimBase>()!;

    public void Initialize(CharacterBase characterFollow, EquipmentData data)
    {
        this.characterFollow = characterFollow;
        this.data = data;
        InitializeSkeleton();
        PetAnim.Initialize(this, skeleton);
        PetMove.Initialize(this, PetAnim, characterFollow, distanePlayer);
    }

    /// <summary>Dresses the skeleton in the pet's own look, replacing whatever pet it showed before.</summary>
    public void InitializeSkeleton()
    {
        if (skeleton == null || data == null) return;
        var look = SkeletonLibrary.Get(data.SkeletonDataAsset);
        if (look == null) return;
        skeleton.SetSkeletonData(look, PetAnimationName.Idle, loop: true);
        skeleton.Refresh();
    }

    public void Destroy()
    {
        PetMove.Stop();
        characterFollow = null;
        GameObject.Recycle();
    }

    public void SetIdle() { }
}
