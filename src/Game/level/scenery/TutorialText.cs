using System.Text.Json.Nodes;
using Engine.Drawing;
using Game.Data;

namespace Game.Level;

/// <summary>A line of help text standing in the level.</summary>
public partial class TutorialText : ObjectInGame
{
    public TextMesh? txt;
    // Kept for the record: the text mesh sizes its glyphs by the character size alone.
    int fontSize;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        txt ??= GetComponent<TextMesh>();
        if (data == null || txt == null) return;
        txt.Text = LevelJson.Text(data, JsonDefined.Text);
        txt.CharacterSize = LevelJson.Float(data, JsonDefined.CharacterSize);
        fontSize = LevelJson.Int(data, JsonDefined.FontSize);
    }

    public override JsonObject ToJsonData()
    {
        txt ??= GetComponent<TextMesh>();
        var json = base.ToJsonData();
        json[JsonDefined.Text] = txt?.Text ?? "";
        json[JsonDefined.CharacterSize] = LevelJson.Write(txt?.CharacterSize ?? 0f);
        json[JsonDefined.FontSize] = LevelJson.Write(fontSize);
        return json;
    }
}
