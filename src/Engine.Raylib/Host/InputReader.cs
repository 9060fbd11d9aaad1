using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Copies the window's pointer, buttons, keys and wheel into the engine's input state, once a frame.</summary>
internal static class InputReader
{
    static readonly (KeyCode engine, KeyboardKey window)[] Keys = BuildKeyTable();
    static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    /// <summary>Starts a new input frame on <paramref name="input"/>; <paramref name="screenHeight"/> flips y so the origin is bottom left.</summary>
    public static void Read(InputState input, int screenHeight)
    {
        input.BeginFrame();
        var mouse = Raylib.GetMousePosition();
        input.SetPointer(new Vector2(mouse.X, screenHeight - mouse.Y));
        input.SetScroll(Raylib.GetMouseWheelMoveV());
        for (int i = 0; i < Buttons.Length; i++) input.SetButton(i, Raylib.IsMouseButtonDown(Buttons[i]));
        foreach (var (engine, window) in Keys) input.SetKey(engine, Raylib.IsKeyDown(window));
    }

    static (KeyCode, KeyboardKey)[] BuildKeyTable()
    {
        var table = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Space, KeyboardKey.Space), (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.BackQuote, KeyboardKey.Grave),
        };
        // Digits, letters and function keys run in the same order in both enumerations.
        for (int i = 0; i <= 9; i++) table.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 26; i++) table.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 12; i++) table.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        return table.ToArray();
    }
}
