/*
 * Builds a demo level as a text level file in memory and spawns it through the same level data
 * path a stored level takes. Build registers the templates, sets up a camera and background, then
 * hands the result of Text to LoadLevelData. Text walks the rows from top to bottom, adds a shelf
 * under each and asks Record for one JSON record per name, placed by column and floor height.
 * Record and the small helpers below it only put strings together, so a missing comma or brace
 * shows up when the level is parsed, not when the code is compiled.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Content.Art;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Tools;

/// <summary>
/// A level holding one of every hazard, plate, block, rope holder, piece of loot, trap, portal and piece of
/// scenery, on shelves of wall,
/// for looking at them together and for running them side by side.
/// </summary>
public static class ObjectsDemoLevel
{
    /// <summary>
    /// Names are split on single spaces and matched in Record. A name that Record doesn't list
    /// isn't rejected but falls through to Holder, so a misspelt one appears as a spike ball on two
    /// ropes. Six cells fill a shelf. The portal row has five names because the portal's second end
    /// takes the next cell, which is why Record moves the kinds after it one unit to the right.
    /// </summary>
    static readonly string[] rows =
    [
        "SpikeBallRope WoodRope BarbellRope ChestRope RockRope ObjectInGameRope",
        "Spike SpikeBall Saw BearTrap TriggerController TriggerSpike",
        "Wood SpinWood RedBrick Rock Barbell Door",
        "Chest ChestTreasure Device ElectricityDevice LightingDevice OxygenDevice",
        "RadioDevice WifiDevice ObjectPileOfGold CoinPile Weapon SpecialGift",
        "ChickenThighs GrayChickenThighs ObjectChickenThighs ObjectGrayChickenThighs TriggerDoor Wall",
        "Mine ArrowTrap DragonHead Fan MineRope DecorationInGame",
        "Portal TeleportManager TutorialText Mask TriggerTransPos",
        "BugBase GolbinArcherBase MonsterBase ImpostorTreasureBase",
    ];

    /// <summary>The characters' row sits lower: the monster and the eater stand taller than a row.</summary>
    const float TallRowDrop = 0.5f;

    /// <summary>
    /// Cell i stands at Left + i * Step, so six cells run from -2.5 to 2.5. The camera in Build is
    /// placed by hand for this layout, which reaches from the top ropes at 4.7 down to the last
    /// shelf at -6.65, so changing the row count or height means changing the camera too.
    /// </summary>
    const float Left = -2.5f, Step = 1f, Top = 3.6f, RowHeight = 1.2f;

    /// <summary>The level file: a shelf under every row, one object per cell.</summary>
    public static string Text()
    {
        var records = new List<string>();
        for (int r = 0; r < rows.Length; r++)
        {
            // The first row drops 0.6 to leave room for its ropes, and the last drops by
            // TallRowDrop. With nine rows the floors are 3.0 for the first, 2.4 for the second,
            // -4.8 for the eighth and -6.5 for the last.
            float floor = Top - r * RowHeight - (r == 0 ? 0.6f : 0f) - (r == rows.Length - 1 ? TallRowDrop : 0f);
            // A shelf is 0.3 high and placed by its middle, so lowering it by half of that brings
            // its upper face level with the floor the objects stand on.
            records.Add(Shelf(floor - 0.15f));
            var kinds = rows[r].Split(' ');
            for (int i = 0; i < kinds.Length; i++) records.Add(Record(kinds[i], Left + i * Step, floor));
        }
        // In a string opened with two dollar signs only doubled braces insert a value, so the
        // single ones are written out as JSON. Join puts commas between the records and none after
        // the last.
        return $$"""{"cdw":"Chest","ntg":"1","arq":"1","dt":"1","dat":[{{string.Join(",", records)}}]}""";
    }

    /// <summary>Builds the level and a camera over it in the active scene; returns the camera.</summary>
    public static Camera Build()
    {
        // Both calls come before anything is loaded or spawned, as the template load further down
        // is expected to find its result.
        LevelTemplates.Register();
        Content.Animation.SkeletonLibrary.UseGameArt();
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        // The level's records leave z at 0, so the camera stands ten units in front of them.
        cam.Transform.LocalPosition = new Vector3(0, -0.95f, -10);
        cam.OrthographicSize = 6f;
        cam.BackgroundColor = Color.FromHex("#2B2F4A");
        var bg = new GameObject("Background").AddComponent<SpriteRenderer>();
        bg.Sprite = Sprites.Get("bg/castle");
        bg.SortingLayerName = GameSortingLayers.Background;
        var root = Resources.Load<LevelData>(LevelData.TemplatePath)!.Spawn();
        root.LoadLevelData(LevelHardData.FromText("Lv_objects", Text()));
        return cam;
    }

    /// <summary>
    /// Every computed number passes through this one formatter. Plain interpolation would follow
    /// the machine's culture and could write a decimal comma.
    /// </summary>
    static string F(float v) => LevelJson.Write(v);
    static string V(float x, float y, float z = 0f) => $$"""{"x":"{{F(x)}}","y":"{{F(y)}}","z":"{{F(z)}}"}""";
    static string S(float x, float y) => $$"""{"x":"{{F(x)}}","y":"{{F(y)}}"}""";
    static string Box(float ox, float oy, float w, float h) => $$"""{"ofs":{{S(ox, oy)}},"siz":{{S(w, h)}},"eab":"1"}""";
    /// <summary>
    /// The layer name goes into the JSON as it is. Shelves and DecorationInGame pass the scenery
    /// layer, while the others keep the default.
    /// </summary>
    static string Spt(float w, float h, string layer = GameSortingLayers.Object) => $$"""{"siz":{{S(w, h)}},"lio":"{{layer}}","iil":"0"}""";
    /// <summary>
    /// Gives the fields every record starts with, but no braces: the caller adds the opening one,
    /// then its own fields beginning with a comma, then the closing one. The scale applies to x and
    /// y, and z stays 1.
    /// </summary>
    static string Common(string kind, float x, float y, float scale = 1f) =>
        "\"obn\":\"" + kind + "\",\"pos\":" + V(x, y) + ",\"rot\":" + V(0, 0) + ",\"scl\":" + V(scale, scale, 1) + ",\"arq\":\"1\"";
    static string Trans(float x, float y) => $$"""{"pos":{{V(x, y)}},"rot":{{V(0, 0)}},"scl":{{V(1, 1, 1)}}}""";

    /// <summary>
    /// Centred on x = 0 and 6.2 wide, so it reaches 3.1 to each side, 0.6 past the outer cells. Box
    /// and sprite are given the same size and have to be changed together.
    /// </summary>
    static string Shelf(float y) => "{" + Common("Wall", 0f, y) + $$""","bcd":{{Box(0.01f, 0.01f, 6.2f, 0.3f)}},"spt":{{Spt(6.2f, 0.3f, GameSortingLayers.Scenery)}}}""";

    /// <summary>
    /// Takes the plank's middle, not the floor, so callers add the height themselves. One width
    /// feeds both box and sprite, which keeps them equal for the standing, spinning and hung
    /// planks.
    /// </summary>
    static string Plank(string kind, float x, float y, float w) => "{" + Common(kind, x, y) + $$""","bcd":{{Box(0.01f, 0.01f, w, 0.25f)}},"spt":{{Spt(w, 0.25f)}}}""";

    /// <summary>One record of <paramref name="kind"/> standing on the shelf at <paramref name="floor"/>.</summary>
    static string Record(string kind, float x, float y) => kind switch
    {
        "Spike" => "{" + Common(kind, x, y) + $$""","bcd":{{Box(0.01f, 0.05f, 0.9f, 0.1f)}},"sbc":{{Box(0.01f, 0.25f, 0.8f, 0.3f)}},"spt":{{Spt(0.9f, 0.44f)}}}""",
        "BearTrap" => "{" + Common(kind, x, y) + $$""","bcd":{{Box(0.01f, 0.2f, 0.9f, 0.3f)}}}""",
        "Door" => "{" + Common(kind, x - 0.15f, y) + $$""","siz":{{S(0.3f, 1.2f)}}}""",
        "TriggerDoor" => "{" + Common(kind, x, y) + $$""","bcd":{{Box(0.01f, 0.1f, 0.8f, 0.2f)}}}""",
        "TriggerController" => "{" + Common(kind, x, y) + $$""","trg":{{"{" + Common("TriggerDoor", x, y) + $$""","bcd":{{Box(0.01f, 0.1f, 0.8f, 0.2f)}}}"""}},"mob":{{"{" + Common("Door", x + 0.55f, y) + $$""","siz":{{S(0.25f, 1.2f)}}}"""}}}""",
        "Wall" => "{" + Common(kind, x, y + 0.4f) + $$""","bcd":{{Box(0.01f, 0.01f, 0.8f, 0.8f)}},"spt":{{Spt(0.8f, 0.8f)}}}""",
        "RedBrick" => "{" + Common(kind, x, y + 0.25f) + $$""","bcd":{{Box(0.01f, 0.01f, 0.9f, 0.5f)}},"spt":{{Spt(0.9f, 0.5f)}}}""",
        "Wood" => Plank(kind, x, y + 0.5f, 0.9f),
        "SpinWood" => "{" + Common(kind, x, y + 0.6f) + $$""","tsn":{{Trans(x, y + 0.6f)}},"lio":"Front","iil":"2","siz":{{S(-30f, 30f)}},"dat":{{Plank("Wood", x, y + 0.6f, 0.9f)}}}""",
        "Rock" => "{" + Common(kind, x, y + 0.35f) + ""","mas":"5"}""",
        "Barbell" => "{" + Common(kind, x, y + 0.3f, 0.6f) + "}",
        "SpikeBall" => "{" + Common(kind, x, y + 0.45f) + "}",
        "Saw" => "{" + Common(kind, x, y + 0.5f) + "}",
        "CoinPile" => "{" + Common(kind, x, y + 0.3f) + $$""","siz":{{S(0.7f, 0.3f)}}}""",
        "ChickenThighs" or "GrayChickenThighs" => "{" + Common(kind, x, y + 0.4f, 0.7f) + $$""","siz":{{S(0.6f, 0.3f)}}}""",
        "ObjectChickenThighs" or "ObjectGrayChickenThighs" => "{" + Common(kind, x, y + 0.3f) + "}",
        "Mine" => "{" + Common(kind, x, y + 0.3f) + ""","blr":"1.5","blf":"2","lyb":"0"}""",
        "ArrowTrap" => "{" + Common(kind, x, y + 0.45f) + $$""","dtc":{{S(0.25f, -0.5f)}},"dtm":"0","spm":"1","spa":"12","siz":{{S(0.1f, 1f)}},"lyb":"0","lyc":"0","irg":"1"}""",
        "DragonHead" => "{" + Common(kind, x, y + 0.45f) + ""","irg":"True"}""",
        "Fan" => "{" + Common(kind, x, y + 0.45f) + ""","srt":"180","rdu":"1","frc":"1"}""",
        "DecorationInGame" => "{" + Common(kind, x, y + 0.5f) + $$""","spt":{{Spt(0.8f, 1f, GameSortingLayers.Scenery)}}}""",
        "Portal" => "{" + Common(kind, x, y) + $$""","pt1":{{PortalEnd(x, y + 0.5f)}},"pt2":{{PortalEnd(x + 1f, y + 0.5f)}},"tsi":"0.3","tso":"0.3","tiw":"0.2"}""",
        "TutorialText" => "{" + Common(kind, x + 1f, y + 0.5f) + ""","txt":"Pull the pin!","crz":"0.2","fts":"40"}""",
        "BugBase" or "GolbinArcherBase" or "MonsterBase" => "{" + Common(kind, x + (kind == "MonsterBase" ? 0.2f : 0f), y) + ""","cjp":"0","ckd":"0","ojs":"0","udc":"0"}""",
        "ImpostorTreasureBase" => "{" + Common(kind, x + 0.9f, y) + "}",
        "TeleportManager" or "Mask" or "TriggerTransPos" => "{" + Common(kind, x + 1f, y + 0.4f) + "}",
        "ObjectPileOfGold" or "Chest" or "ChestTreasure" or "SpecialGift" or "Weapon" or "TriggerSpike"
            or "Device" or "ElectricityDevice" or "LightingDevice" or "OxygenDevice" or "RadioDevice" or "WifiDevice" =>
            "{" + Common(kind, x, y, kind.EndsWith("Device") || kind.StartsWith("Chest") ? 0.9f : 1f) + "}",
        _ => Holder(kind, x, y),
    };

    /// <summary>
    /// A complete record with its own braces, nested in the portal's record as either end. Record
    /// calls it twice, one unit apart and 0.5 above the floor.
    /// </summary>
    static string PortalEnd(float x, float y) =>
        "{" + Common("TeleportMove", x, y) + $$""","dtm":{{S(0f, 0f)}},"irg":"0","tim":"1"}""";

    /// <summary>
    /// Here y is the height of the hanging object, 0.7 above the floor, not the floor itself. The
    /// chest is lowered by 0.3 because Record stands chests directly at floor height, while a rock
    /// or ball is lifted to its middle. The last case serves SpikeBallRope, ObjectInGameRope and
    /// any name Record doesn't know.
    /// </summary>
    static string Hung(string kind, float x, float y) => kind switch
    {
        "MineRope" => "{" + Common("Mine", x, y) + ""","blr":"1.5","blf":"2","lyb":"0"}""",
        "WoodRope" => Plank("Wood", x, y, 0.8f),
        "BarbellRope" => "{" + Common("Barbell", x, y, 0.6f) + "}",
        "ChestRope" => "{" + Common("Chest", x, y - 0.3f, 0.8f) + "}",
        "RockRope" => "{" + Common("Rock", x, y) + ""","mas":"5"}""",
        _ => "{" + Common("SpikeBall", x, y) + "}",
    };

    /// <summary>A holder whose two ropes hang its object from the ceiling of the top row.</summary>
    static string Holder(string kind, float x, float y) =>
        "{" + Common(kind, x, y) + $$""","rps":[{{Trans(x - 0.3f, y + 1.7f)}},{{Trans(x + 0.3f, y + 1.7f)}}],"mob":{{Hung(kind, x, y + 0.7f)}}}""";
}
