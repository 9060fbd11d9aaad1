using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.RaylibHost;

/// <summary>Textured quads and fans through Raylib's batch, in whatever 2D space the caller draws in (window pixels for the interface, flipped world units for the scene).</summary>
internal static class BatchQuads
{
    const int Quads = 0x0007;
    const int Triangles = 0x0004;

    /// <summary>A quad with corners top left, bottom left, bottom right, top right and texture coordinates u0..u1, v0 (top)..v1.</summary>
    public static void Quad(uint texture, Vector2 tl, Vector2 bl, Vector2 br, Vector2 tr, float u0, float v0, float u1, float v1, RlColor c)
    {
        // The texture is set after Begin: a change of mode starts a new batch entry with the default texture.
        Rlgl.Begin(Quads);
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
    }

    /// <summary>A fan of triangles from <paramref name="pts"/>[0], each point with its texture coordinate.</summary>
    public static void Fan(uint texture, IReadOnlyList<Vector2> pts, IReadOnlyList<Vector2> uvs, RlColor c)
    {
        if (pts.Count < 3) return;
        Rlgl.Begin(Triangles);
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        for (int i = 1; i < pts.Count - 1; i++)
        {
            Rlgl.TexCoord2f(uvs[0].X, uvs[0].Y); Rlgl.Vertex2f(pts[0].X, pts[0].Y);
            Rlgl.TexCoord2f(uvs[i].X, uvs[i].Y); Rlgl.Vertex2f(pts[i].X, pts[i].Y);
            Rlgl.TexCoord2f(uvs[i + 1].X, uvs[i + 1].Y); Rlgl.Vertex2f(pts[i + 1].X, pts[i + 1].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
    }
}
