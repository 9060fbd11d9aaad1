using Raylib_cs;

namespace Engine.RaylibHost.UI;

/// <summary>The greyscale shading of disabled images, compiled on first use; null when it would not compile.</summary>
internal static class UiShaders
{
    const string GreyFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 t = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float g = dot(t.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(g), t.a);
        }
        """;

    static Shader? grey;
    static bool tried;

    public static Shader? Grey
    {
        get
        {
            if (tried) return grey;
            tried = true;
            var s = Raylib.LoadShaderFromMemory(null, GreyFragment);
            // A shader that fails to link comes back as the default one.
            if (s.Id != 0 && s.Id != Rlgl.GetShaderIdDefault()) grey = s;
            else Debug.LogWarning("Interface: the greyscale shader did not compile; grey images draw in colour");
            return grey;
        }
    }
}
