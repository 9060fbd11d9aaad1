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

    static readonly RecordKeys<TutorialText> keys = new RecordKeys<TutorialText>()
        .Key(JsonDefined.Text, (t, r) => { if (t.Text() is { } txt) txt.Text = LevelJson.Text(r, JsonDefined.Text); }, t => t.Text()?.Text ?? "")
        .Key(JsonDefined.CharacterSize, (t, r) => { if (t.Text() is { } txt) txt.CharacterSize = LevelJson.Float(r, JsonDefined.CharacterSize); },
            t => LevelJson.Write(t.Text()?.CharacterSize ?? 0f))
        .Key(JsonDefined.FontSize, (t, r) => { if (t.Text() != null) t.fontSize = LevelJson.Int(r, JsonDefined.FontSize); }, t => LevelJson.Write(t.fontSize));

    protected override RecordKeys Keys => keys;

    TextMesh? Text() => txt ??= GetComponent<TextMesh>();

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        Text();
    }
}
