using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Data;

/// <summary>
/// Reads and writes the values of level records. Every value is written as a JSON string; a value is
/// read whether it stands as a string or a bare number, and a missing or unreadable one reads as 0.
/// </summary>
public static class LevelJson
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static JsonNode? Get(JsonNode? node, string key) => node is JsonObject o && o.TryGetPropertyValue(key, out var v) ? v : null;

    /// <summary>The value's text: a string as it stands (without quotes), a number in its written form.</summary>
    public static string Text(JsonNode? value)
    {
        if (value is not JsonValue v) return "";
        var e = v.GetValueKind();
        return e switch
        {
            JsonValueKind.String => v.GetValue<string>(),
            JsonValueKind.Number => v.ToJsonString(),
            JsonValueKind.True => "True",
            JsonValueKind.False => "False",
            _ => "",
        };
    }

    public static string Text(JsonNode? node, string key) => Text(Get(node, key));

    /// <summary>A float; 0 when missing or not a number.</summary>
    public static float Float(JsonNode? node, string key) =>
        float.TryParse(Text(node, key), NumberStyles.Float, Inv, out var f) && float.IsFinite(f) ? f : 0f;

    /// <summary>An integer; a text with a decimal point (2.0) reads as 0.</summary>
    public static int Int(JsonNode? node, string key) =>
        int.TryParse(Text(node, key), NumberStyles.Integer, Inv, out var i) ? i : 0;

    /// <summary>A flag: true only when the value reads as the integer 1.</summary>
    public static bool Flag(JsonNode? node, string key) => Int(node, key) == 1;

    public static JsonArray? Array(JsonNode? node, string key) => Get(node, key) as JsonArray;

    /// <summary>Writes a float in the shortest form that reads back as the same float.</summary>
    public static string Write(float f) => float.IsFinite(f) && f != 0f ? f.ToString("R", Inv) : "0";

    /// <summary>
    /// Euler angles as a record keeps them: within 0.0001 of a thousandth of a degree they are written as that
    /// value, since angles read back from a rotation carry noise ("180.00002" for 180).
    /// </summary>
    public static Vector3 CleanAngles(Vector3 euler) => new(CleanAngle(euler.X), CleanAngle(euler.Y), CleanAngle(euler.Z));

    static float CleanAngle(float a)
    {
        float snapped = MathF.Round(a * 1000f) / 1000f;
        if (MathF.Abs(a - snapped) < 1e-4f) a = snapped;
        return a >= 360f ? a - 360f : a;
    }
    public static string Write(int i) => i.ToString(Inv);
    public static string Write(bool flag) => flag ? "1" : "0";

    public static Vector3 ReadVector3(JsonNode? node) =>
        new(Float(node, JsonDefined.X), Float(node, JsonDefined.Y), Float(node, JsonDefined.Z));

    public static JsonObject WriteVector3(Vector3 v) => new()
    {
        [JsonDefined.X] = Write(v.X),
        [JsonDefined.Y] = Write(v.Y),
        [JsonDefined.Z] = Write(v.Z),
    };

    /// <summary>A size record; components of exactly 0 become the smallest positive float, so sizes are never 0.</summary>
    public static Vector2 ReadSize(JsonNode? node) =>
        new(Lift(Float(node, JsonDefined.X)), Lift(Float(node, JsonDefined.Y)));

    static float Lift(float f) => MathF.Abs(f) < float.Epsilon ? float.Epsilon : f;

    public static JsonObject WriteSize(Vector2 v) => new()
    {
        [JsonDefined.X] = Write(v.X),
        [JsonDefined.Y] = Write(v.Y),
    };
}
