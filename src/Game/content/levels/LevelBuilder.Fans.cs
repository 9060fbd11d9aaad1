using Game.Characters;
using Game.Data;

namespace Game.Content.Levels;

public sealed partial class LevelBuilder
{
    /// <summary>
    /// A fan at (x, y), off until tapped: running, it pulls the gas within <paramref name="radius"/> towards it with
    /// <paramref name="force"/>, swallows what comes close, and kills the hero walking into it.
    /// </summary>
    public int Fan(float x, float y, float radius = 2.5f, float force = 1f, float spin = 360f)
    {
        int i = Add("Fan", x, y);
        records[i][JsonDefined.SpeedRotate] = LevelJson.Write(spin);
        records[i][JsonDefined.Radius] = LevelJson.Write(radius);
        records[i][JsonDefined.Force] = LevelJson.Write(force);
        return i;
    }

    /// <summary>The player's pet hopping about the level from wall tops to pins; scenery, shown when a pet is chosen.</summary>
    public int Pet() => Add(PetTemplate.LevelPetKind, 0f, 0f);

    /// <summary>The player's pet sitting by a wall near the floor for the whole level; scenery, shown when a pet is chosen.</summary>
    public int StayingPet() => Add(PetTemplate.StayPetKind, 0f, 0f);
}
