using Raylib_cs;

namespace Engine.RaylibHost.Text;

/// <summary>One font file, reloaded when a text needs a bigger size or a codepoint it lacks.</summary>
internal sealed class LoadedFont
{
    const int FirstSize = 64;
    const int LargestSize = 160;
    readonly string pattern;
    readonly SortedSet<int> codepoints = new();
    string? file;
    bool looked;
    Font font;
    bool loaded;
    int loadedSize;

    public LoadedFont(string pattern)
    {
        this.pattern = pattern;
        for (int c = 32; c < 127; c++) codepoints.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) codepoints.Add(c);
        foreach (var c in "–—‘’“”…•×÷€™←→↑↓★♥✓") codepoints.Add(c);
    }

    public bool HasFile
    {
        get
        {
            if (!looked) { file = FontFinder.Find(pattern); looked = true; }
            return file != null;
        }
    }

    /// <summary>The font to draw <paramref name="text"/> at <paramref name="size"/> pixels with.</summary>
    public Font Get(string text, float size)
    {
        if (!HasFile) return Raylib.GetFontDefault();
        bool grow = false;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = CodepointAt(text, ref i);
            if (codepoints.Add(cp)) grow = true;
        }
        int wanted = Math.Clamp((int)MathF.Ceiling(size), FirstSize, LargestSize);
        if (!loaded || grow || wanted > loadedSize) Load(Math.Max(wanted, loadedSize));
        return font;
    }

    void Load(int size)
    {
        Unload();
        var list = codepoints.ToArray();
        font = Raylib.LoadFontEx(file!, size, list, list.Length);
        if (font.Texture.Id != 0) Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        loaded = true;
        loadedSize = size;
    }

    /// <summary>The codepoint at <paramref name="i"/>, stepping over a surrogate pair; a lone surrogate stands for itself.</summary>
    static int CodepointAt(string text, ref int i)
    {
        if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            var cp = char.ConvertToUtf32(text[i], text[i + 1]);
            i++;
            return cp;
        }
        return text[i];
    }

    public void Unload()
    {
        if (loaded && font.Texture.Id != 0) Raylib.UnloadFont(font);
        loaded = false;
    }
}
