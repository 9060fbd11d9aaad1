namespace Game.Content.Levels;

public sealed partial class LevelBuilder
{
    /// <summary>A stone block centred at (x, y) turned <paramref name="angle"/> degrees anticlockwise: a slope.</summary>
    public int Wall(float x, float y, float width, float height, float angle)
    {
        int i = Wall(x, y, width, height);
        records[i]["rot"] = Vector(0f, 0f, angle);
        return i;
    }
}
