using Engine;

namespace Game.Liquid;

/// <summary>A container of hand-placed water droplets, listed in child order.</summary>
public class ObjectWaterBlock : MonoBehaviour
{
    public Color GlowColor = new(1f, 1f, 1f, 0.4f);
    public Color StrokeColor = Fluxel_Spawner.DefaultStroke;
    public List<GameObject> WaterDropsObjects = new();

    /// <summary>Lists the direct children as the container's droplets.</summary>
    public void Collect()
    {
        WaterDropsObjects.Clear();
        for (int i = 0; i < Transform.ChildCount; i++) WaterDropsObjects.Add(Transform.GetChild(i).GameObject);
    }
}
