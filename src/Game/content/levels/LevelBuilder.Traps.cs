using System.Numerics;
using System.Text.Json.Nodes;
using Game.Level;
using Game.Data;

namespace Game.Content.Levels;

public sealed partial class LevelBuilder
{
    /// <summary>A saw blade centred at (x, y); it has no body, so it stays where it is placed.</summary>
    public int Saw(float x, float y) => Add("Saw", x, y);

    /// <summary>
    /// A loose mine whose middle is at (x, y) (resting on a floor at height h, y is h + <see cref="Game.Mine.HalfHeight"/>),
    /// with its blast's reach and push; walls shield from it.
    /// </summary>
    public int Mine(float x, float y, float radius = 2f, float force = 2f)
    {
        int i = Add("Mine", x, y);
        MineKeys(records[i], radius, force);
        return i;
    }

    /// <summary>A mine hung at (x, y) from one rope tied <paramref name="length"/> above it.</summary>
    public int MineRope(float x, float y, float length, float radius = 2f, float force = 2f)
    {
        int i = Rope("MineRope", "Mine", x, y, length);
        MineKeys((JsonObject)records[i]["mob"]!, radius, force);
        return i;
    }

    static void MineKeys(JsonObject record, float radius, float force)
    {
        record[JsonDefined.BlastRadius] = LevelJson.Write(radius);
        record[JsonDefined.BlastForce] = LevelJson.Write(force);
        record[JsonDefined.LayerBlock] = LevelJson.Write(TrapParts.WallMask);
    }

    /// <summary>A red brick block centred at (x, y): it stands like a wall until a blast removes it.</summary>
    public int RedBrick(float x, float y, float width, float height) => Block("RedBrick", x, y, width, height);

    /// <summary>
    /// A portal pair with fixed ends at <paramref name="first"/> and <paramref name="second"/>: what enters one
    /// shrinks into it for <paramref name="carry"/> seconds, waits <paramref name="wait"/> and grows out of the other as long.
    /// </summary>
    public int Portal(Vector2 first, Vector2 second, float carry = 0.5f, float wait = 0.3f)
    {
        var middle = (first + second) * 0.5f;
        int i = Add("Portal", middle.X, middle.Y);
        records[i][global::Game.Level.Portal.EndKey(1)] = PortalEnd(first);
        records[i][global::Game.Level.Portal.EndKey(2)] = PortalEnd(second);
        records[i][JsonDefined.TimeScaleIn] = LevelJson.Write(carry);
        records[i][JsonDefined.TimeScaleOut] = LevelJson.Write(carry);
        records[i][JsonDefined.TimeWait] = LevelJson.Write(wait);
        return i;
    }

    static JsonObject PortalEnd(Vector2 at)
    {
        var end = Record("TeleportMove", at.X, at.Y);
        end[JsonDefined.DistanceMove] = Size(0f, 0f);
        end[JsonDefined.IsRight] = "0";
        end[JsonDefined.TimeMove] = "1";
        return end;
    }
}

public sealed partial class LevelBuilder
{
    /// <summary>A bear trap standing on a floor at (x, y): it snaps shut on the first body that falls or walks in.</summary>
    public int BearTrap(float x, float y)
    {
        int i = Add("BearTrap", x, y);
        records[i]["bcd"] = BoxKeys(0f, 0.2f, 0.9f, 0.3f);
        return i;
    }

    /// <summary>
    /// A pressure plate on a floor at (plateX, plateY) and the door it opens, whose lower left corner is at
    /// (doorX, doorY), <paramref name="doorHeight"/> tall: a body landing on the plate opens the door for good.
    /// The door counts once it is open; the level's release count must include it (see <see cref="Release"/>).
    /// </summary>
    public int PlateDoor(float plateX, float plateY, float doorX, float doorY, float doorHeight)
    {
        int i = Add("TriggerController", plateX, plateY);
        var plate = Record("TriggerDoor", plateX, plateY);
        plate["bcd"] = BoxKeys(0f, 0.1f, 0.9f, 0.2f);
        var door = Record("Door", doorX, doorY, counts: true);
        door["siz"] = Size(0.3f, doorHeight);
        records[i]["trg"] = plate;
        records[i]["mob"] = door;
        return i;
    }

    static JsonObject BoxKeys(float x, float y, float width, float height) =>
        new() { ["ofs"] = Size(x, y), ["siz"] = Size(width, height), ["eab"] = "1" };
}

public sealed partial class LevelBuilder
{
    /// <summary>A dragon head at (x, y) breathing fire to the right (or left) up to the first wall, on and off.</summary>
    public int DragonHead(float x, float y, bool faceRight)
    {
        int i = Add("DragonHead", x, y);
        records[i][JsonDefined.IsRight] = faceRight ? "True" : "False";
        return i;
    }

    /// <summary>
    /// An arrow trap at (x, y) looking right (or left) along its line up to the first wall or pin: it fires all its
    /// arrows once, at the first character that stands in the line.
    /// </summary>
    public int ArrowTrap(float x, float y, bool faceRight)
    {
        int i = Add("ArrowTrap", x, y);
        records[i][JsonDefined.IsRight] = faceRight ? "1" : "0";
        records[i][JsonDefined.Size] = Size(0.1f, 0.4f);
        records[i][JsonDefined.SpeedArrow] = "12";
        records[i][JsonDefined.LayerBlock] = LevelJson.Write(TrapParts.WallMask);
        records[i][JsonDefined.LayerCheck] = LevelJson.Write(GameLayers.GetMask(GameLayers.Player, GameLayers.Character));
        return i;
    }
}
