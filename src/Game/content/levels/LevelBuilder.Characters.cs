using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Content.Levels;

public sealed partial class LevelBuilder
{
    /// <summary>A bug lying in wait (it never crawls, whatever its record says).</summary>
    public int Bug(float x, float y, bool faceLeft = true)
    {
        int i = Character("BugBase", x, y, faceLeft);
        records[i]["udc"] = "0";
        return i;
    }

    /// <summary>A goblin archer, shooting at the hero or the princess in its sight.</summary>
    public int Archer(float x, float y, bool faceLeft = true) => Character("GolbinArcherBase", x, y, faceLeft);

    /// <summary>A monster, spitting one fire ball at the first character in sight that it outranks.</summary>
    public int Monster(float x, float y, bool faceLeft = true) => Character("MonsterBase", x, y, faceLeft);

    /// <summary>A treasure eater, fed with cooked chicken legs.</summary>
    public int Eater(float x, float y) => Add("ImpostorTreasureBase", x, y);
}
