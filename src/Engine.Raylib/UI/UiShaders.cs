using Raylib_cs;

namespace Engine.RaylibHost.UI;

/// <summary>The greyscale shading of disabled images, compiled on first use; null when it would not compile.</summary>
internal static class UiShaders
{
    static Shader? grey;
    static bool tried;

    public static Shader? Grey
    {
        get
        {
            if (tried) return grey;
            tried = true;
            var source = Rendering.ShaderLibrary.Source("UI/Grayscale");
            var s = source == null ? default : Raylib.LoadShaderFromMemory(null, source);
            // A shader that fails to link comes back as the default one.
            if (s.Id != 0 && s.Id != Rlgl.GetShaderIdDefault()) grey = s;
            else Debug.LogWarning("Interface: the greyscale shader did not compile; grey images draw in colour");
            return grey;
        }
    }
}
