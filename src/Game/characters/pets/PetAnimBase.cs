/*
 * Plays clips by name on the follower pet's skeleton; PetBase.Initialize hands over the skeleton
 * first, then passes this component to the pet's movement.
 */
using Engine;
using Engine.Animation;
using Game.Framework;

namespace Game.Characters;

/// <summary>Plays the follower's animations on its skeleton.</summary>
public class PetAnimBase : MonoBehaviour
{
    public PetBase? petBase;
    public SkeletonAnimation? skeleton;

    public void Initialize(PetBase petBase, SkeletonAnimation? skeleton)
    {
        this.petBase = petBase;
        this.skeleton = skeleton;
    }

    public void SetAnimation(string name, bool loop) => SkeletonAnimHelper.SetAnimation(skeleton, 0, name, loop);
}
