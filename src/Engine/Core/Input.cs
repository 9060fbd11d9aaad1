using System.Numerics;

namespace Engine;

/// <summary>Keys the game reads.</summary>
public enum KeyCode
{
    None = 0, Backspace, Tab, Return, Escape, Space, Delete,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt, BackQuote,
}

/// <summary>
/// Pointer and key state for the current frame, fed by the host before the frame runs.
/// Screen positions are pixels with the origin at the bottom left, y up.
/// </summary>
public sealed class InputState
{
    readonly HashSet<KeyCode> held = new(), down = new(), up = new();
    readonly bool[] buttons = new bool[3], buttonsDown = new bool[3], buttonsUp = new bool[3];

    public Vector2 PointerPosition { get; private set; }
    public Vector2 ScrollDelta { get; private set; }
    /// <summary>Set false to make every pointer and key query answer "nothing".</summary>
    public bool Enabled { get; set; } = true;
    /// <summary>
    /// Set while a modal view covers the game: the interface still routes the pointer, but every query through
    /// <see cref="Input"/> (the game's own reads of pointer and keys) answers "nothing".
    /// </summary>
    public bool InterfaceOnly { get; set; }

    /// <summary>Begins a new frame of input: clears the edges of the last one.</summary>
    public void BeginFrame()
    {
        down.Clear(); up.Clear();
        Array.Clear(buttonsDown); Array.Clear(buttonsUp);
        ScrollDelta = Vector2.Zero;
    }

    public void SetPointer(Vector2 position) => PointerPosition = position;
    public void SetScroll(Vector2 delta) => ScrollDelta = delta;

    public void SetButton(int button, bool isDown)
    {
        if (buttons[button] == isDown) return;
        buttons[button] = isDown;
        if (isDown) buttonsDown[button] = true; else buttonsUp[button] = true;
    }

    public void SetKey(KeyCode key, bool isDown)
    {
        if (isDown) { if (held.Add(key)) down.Add(key); }
        else if (held.Remove(key)) up.Add(key);
    }

    public bool GetMouseButton(int b) => Enabled && buttons[b];
    public bool GetMouseButtonDown(int b) => Enabled && buttonsDown[b];
    public bool GetMouseButtonUp(int b) => Enabled && buttonsUp[b];
    public bool GetKey(KeyCode k) => Enabled && held.Contains(k);
    public bool GetKeyDown(KeyCode k) => Enabled && down.Contains(k);
    public bool GetKeyUp(KeyCode k) => Enabled && up.Contains(k);
}

/// <summary>Static access to the running loop's input.</summary>
public static class Input
{
    static InputState S => EngineLoop.Current.Input;
    public static Vector3 MousePosition => new(S.PointerPosition, 0f);
    public static Vector2 MouseScrollDelta => S.ScrollDelta;
    public static bool GetMouseButton(int b) => !S.InterfaceOnly && S.GetMouseButton(b);
    public static bool GetMouseButtonDown(int b) => !S.InterfaceOnly && S.GetMouseButtonDown(b);
    public static bool GetMouseButtonUp(int b) => !S.InterfaceOnly && S.GetMouseButtonUp(b);
    public static bool GetKey(KeyCode k) => !S.InterfaceOnly && S.GetKey(k);
    public static bool GetKeyDown(KeyCode k) => !S.InterfaceOnly && S.GetKeyDown(k);
    public static bool GetKeyUp(KeyCode k) => !S.InterfaceOnly && S.GetKeyUp(k);
}
