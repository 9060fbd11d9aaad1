using Engine;

namespace Game.Liquid;

/// <summary>A holder of freeze particles and the ranges their physics may be drawn from.</summary>
public class ObjectFreezes : MonoBehaviour
{
    public List<ObjectFreeze> list = new();
    public float minMass = 0.5f, maxMass = 10f;
    public float minGravity = 0.01f, maxGravity = 0.1f;
    public float minAngularDrag, maxAngularDrag = 5f;
    public float minLinearDrag, maxLinearDrag = 10f;

    /// <summary>Draws new physics for every listed particle from the holder's ranges.</summary>
    public void Shuffle()
    {
        foreach (var f in list)
            f?.UpdateUI(minMass, maxMass, minGravity, maxGravity, minAngularDrag, maxAngularDrag, minLinearDrag, maxLinearDrag);
    }
}
