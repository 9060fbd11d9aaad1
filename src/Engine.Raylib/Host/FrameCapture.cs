using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Keeps a copy of the last frame drawn, to be written as a PNG when the host stops.</summary>
internal sealed class FrameCapture : IDisposable
{
    Image last;
    bool hasImage;

    public bool HasFrame => hasImage;

    /// <summary>Copies the back buffer; call after the frame is drawn and before EndDrawing swaps it away.</summary>
    public void Grab()
    {
        // Draw calls wait in a batch until EndDrawing; flush them so the copy holds the whole frame.
        Rlgl.DrawRenderBatchActive();
        Release();
        last = Raylib.LoadImageFromScreen();
        hasImage = true;
    }

    /// <summary>Writes the last frame to <paramref name="path"/> (made absolute against the current folder); false when there is none or writing failed.</summary>
    public bool Save(string path)
    {
        if (!hasImage) return false;
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        return Raylib.ExportImage(last, full);
    }

    void Release()
    {
        if (hasImage) Raylib.UnloadImage(last);
        hasImage = false;
    }

    public void Dispose() => Release();
}
