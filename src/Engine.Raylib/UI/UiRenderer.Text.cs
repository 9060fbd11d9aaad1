/*
 * Draws the words, inline sprites and debug interface of the UI pass. Draw calls DrawLabel for
 * each visible label, in canvas order under the clip already set, and DrawDebugGui last, over the
 * canvases. Label points go through ToWindow, which needs the screenHeight that Draw stores first;
 * debug commands already hold window pixels, y down, and pass unflipped.
 */
using System.Numerics;
using Engine.RaylibHost.Text;
using Engine.UI;
using Engine.UI.DebugGui;
using Raylib_cs;

namespace Engine.RaylibHost.UI;

public static partial class UiRenderer
{
    /// <summary>Each run at its place in the label's box, scaled with the canvas; lines sit on their bottom edge.</summary>
    static void DrawLabel(Label label, float alpha)
    {
        var baseColor = Tinted(label, alpha);
        if (baseColor.A <= 0f || label.Text.Length == 0) return;
        var layout = label.Layout();
        var t = label.Transform;
        var r = label.RectTransform.Rect;
        var m = label.Margins;
        var scale = MathF.Abs(t.LossyScale.Y);
        var (outlineWidth, outlineColor) = label.OutlineInUse;
        var outline = outlineWidth * scale;
        // The rim fades with the label; otherwise it would stay solid behind vanishing letters.
        outlineColor.A *= baseColor.A;
        foreach (var line in layout.Lines)
        {
            foreach (var run in line.Runs)
            {
                var size = run.Span.Size;
                // Distance from the text top down to the run's top, with half the spare leading
                // left below it. For line.Y 0, height 40, size 20 and spacing 1.2: 40 - 24 + 2 =
                // 18, so the run spans 18 to 38.
                var top = line.Y + line.Height - size * label.LineSpacing + (size * label.LineSpacing - size) / 2f;
                var at = ToWindow(t, r.XMin + m.X + run.X, r.YMax - m.Y - top);
                // A span's colour replaces the label's tinted one but keeps its fade: alpha 0.5 in
                // a label at 0.5 gives 0.25.
                var c = run.Span.Color is { } sc ? sc with { A = sc.A * baseColor.A } : baseColor;
                if (run.Span.IsSprite) { DrawInlineSprite(run, at, size * scale, c); continue; }
                FontLibrary.Draw(run.Text, at, size * scale, c, run.Span.Bold, outline, outlineColor);
            }
        }
    }

    static void DrawInlineSprite(PlacedRun run, Vector2 topLeft, float size, Engine.Color c)
    {
        var sprite = Label.SpriteResolver?.Invoke(run.Span.SpriteName, run.Span.SpriteIndex);
        // Layout width over span size is the aspect ratio: width 30 at size 20, drawn 40 pixels
        // high, gives 60.
        var w = run.Width / MathF.Max(run.Span.Size, 1e-5f) * size;
        if (sprite == null)
        {
            // No art for this name: a small coin-coloured dot keeps the line's shape.
            Raylib.DrawCircleV(topLeft + new Vector2(w / 2f, size / 2f), size * 0.38f, Rl(new Engine.Color(0.96f, 0.77f, 0.26f, c.A)));
            return;
        }
        var tex = textures.Get(sprite).Id;
        // White keeps the art's own colours; only the alpha follows the run.
        var white = Rl(Engine.Color.White with { A = c.A });
        BatchQuads.Quad(tex, topLeft, topLeft + new Vector2(0, size), topLeft + new Vector2(w, size), topLeft + new Vector2(w, 0), 0, 0, 1, 1, white);
    }

    static void DrawDebugGui(DebugGui gui)
    {
        var clips = new Stack<Rect>();
        foreach (var cmd in gui.Commands)
        {
            switch (cmd.Kind)
            {
                case DebugGuiCommandKind.Box:
                    Raylib.DrawRectangleRec(new Rectangle(cmd.Rect.X, cmd.Rect.Y, cmd.Rect.Width, cmd.Rect.Height), Rl(cmd.Color));
                    break;
                case DebugGuiCommandKind.Text:
                    FontLibrary.Draw(cmd.Text ?? "", new Vector2(cmd.Rect.X, cmd.Rect.Y), cmd.Size, cmd.Color);
                    break;
                case DebugGuiCommandKind.PushClip:
                    // Intersecting with the enclosing clip stops a nested area from drawing
                    // outside its parent.
                    var r = clips.Count > 0 ? UiTree.Intersect(clips.Peek(), cmd.Rect) : cmd.Rect;
                    clips.Push(r);
                    GuiClip(r);
                    break;
                case DebugGuiCommandKind.PopClip:
                    if (clips.Count > 0) clips.Pop();
                    // The scissor holds one rectangle, so the outer clip must be set again.
                    if (clips.Count > 0) GuiClip(clips.Peek()); else Raylib.EndScissorMode();
                    break;
            }
        }
        // A push left without its pop would otherwise clip whatever is drawn next.
        if (clips.Count > 0) Raylib.EndScissorMode();
    }

    static void GuiClip(Rect r)
    {
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }
}
