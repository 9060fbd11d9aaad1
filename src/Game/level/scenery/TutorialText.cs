using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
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

    /// <summary>The pointing hand (set on the template): it shows the first pin of the level still in place.</summary>
    public SpriteRenderer? hand;
    [NonCopied] PullBar? pointedPin;

    /// <summary>Seconds of one bob of the hand towards the pin and back.</summary>
    const float BobTime = 0.9f;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        Text();
        pointedPin = null;
    }

    protected override void Start()
    {
        base.Start();
        pointedPin = FirstPin();
    }

    /// <summary>The first pin in the level's records that counts towards releasing the hero and is still in place.</summary>
    PullBar? FirstPin()
    {
        var objects = GetComponentInParent<LevelData>()?.listObIngame;
        if (objects == null) return null;
        foreach (var o in objects)
            if (o is PullBar { WasOut: false, ActiveRequired: true } pin && pin.Exists()) return pin;
        return null;
    }

    protected override void Update()
    {
        if (hand == null) return;
        bool show = pointedPin != null && pointedPin.Exists() && !pointedPin.WasOut && !pointedPin.Selected;
        if (hand.GameObject.ActiveSelf != show) hand.GameObject.SetActive(show);
        if (!show) return;
        // The finger's tip sits on the pin's ring (half a pin's width along it from its origin) and taps at it.
        var pin = pointedPin!.Transform;
        var ring = pin.Position + pin.Right * (PullBar.PinScale * pointedPin.sizeBar.Y * 0.5f);
        float tap = 0.5f - 0.5f * MathF.Cos(Time.GameTime / BobTime * MathF.Tau);
        hand.Transform.Position = new Vector3(ring.X + 0.02f, ring.Y + 0.05f + 0.25f * (1f - tap), ring.Z - 1f);
        hand.Transform.LocalScale = new Vector3(1f - 0.08f * (1f - tap));
    }
}
