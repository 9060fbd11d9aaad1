/*
 * Turns the summed droplet densities into a coloured surface for six liquids, with one liquid
 * winning each pixel. LiquidSurface.Create registers Source under Name, and its Material asks for
 * the shader by that same Name. SetScheme then fills the colour, cut-off, core, glow and effect
 * arrays, while LateUpdate keeps _texel and _hasSecond current. The channel a scheme is read from
 * has to agree with LiquidArt.DensityTint, so a change to uniform names, array lengths or channel
 * order in the GLSL must be matched in those classes.
 */
namespace Game.Content.Art;

/// <summary>
/// The liquid surface's shader: the GLSL fragment source the window host compiles for the material shader
/// <see cref="Name"/>. The game defines it with the drawing system; the host knows no shader of the game's.
/// </summary>
public static class LiquidShader
{
    /// <summary>
    /// LiquidSurface.Create passes this constant to DefineShader before it adds the LiquidSurface
    /// component, whose property initialiser builds a Material from the same constant. That order
    /// means the source is registered by the time the material names it. Sharing the constant keeps
    /// both ends in step if the text changes; a literal in either place could drift apart from the
    /// other.
    /// </summary>
    public const string Name = "Liquid/Threshold";

    /// <summary>
    /// Index s is the slot minus one: slot 5 is s = 4, read from g of _EffectTex2, with cut-off at
    /// index 8 and band at 9. The greatest density over cut-off wins: at 0.2 each, gas (0.91) beats
    /// water (0.67), and a tie keeps the lower slot. Below ratio 0.6 only the halo is written. For
    /// water, inside is half at density 0.3 and body half at 0.37, so the stroke shows between
    /// them. The max() floors prevent division by zero and empty smoothstep ranges. The colour is
    /// output not multiplied by alpha.
    /// </summary>
    public const string Source = """
        #version 330
        // Turns summed droplet blobs into a liquid surface. texture0 holds the density of schemes 1..3 in r, g, b;
        // _EffectTex2 holds schemes 4..6. Each scheme has a fill and stroke colour (_colorArray[2s-2], [2s-1]), a
        // cut-off and an edge band (_cutOffStrokeArray[2s-2], [2s-1]) and a core colour for its deepest parts.
        // _glowArray[s-1] is a halo colour drawn just outside the edge (its alpha the strength: magma glows), and
        // _fxArray[s-1] says how the body moves: x swirls a see-through fill (gas), y makes it glitter (frost).
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;

        uniform sampler2D texture0;
        uniform sampler2D _EffectTex2;
        uniform float _hasSecond;
        uniform vec4 _colorArray[12];
        uniform float _cutOffStrokeArray[12];
        uniform vec4 _coreColorArray[6];
        uniform vec4 _glowArray[6];
        uniform vec4 _fxArray[6];
        uniform vec4 _texel; // (0, 1 / height, height / width, 0): one pixel up, and the aspect for sideways steps
        uniform float _Time;

        float channel(vec3 v, int s)
        {
            int c = s - (s / 3) * 3;
            return c == 0 ? v.r : (c == 1 ? v.g : v.b);
        }

        vec3 sampleFor(int s, vec2 uv)
        {
            if (s < 3) return texture(texture0, uv).rgb;
            return _hasSecond > 0.5 ? texture(_EffectTex2, uv).rgb : vec3(0.0);
        }

        void main()
        {
            vec3 a = texture(texture0, fragTexCoord).rgb;
            vec3 b = _hasSecond > 0.5 ? texture(_EffectTex2, fragTexCoord).rgb : vec3(0.0);
            float most = max(max(a.r, a.g), max(max(a.b, b.r), max(b.g, b.b)));
            // Derivatives are taken before any pixel leaves, where every pixel of a quad still runs.
            float aa = max(fwidth(most) * 0.75, 0.004);
            if (most < 0.02) { finalColor = vec4(0.0); return; }
            int best = -1;
            float bestRatio = 0.0;
            float den = 0.0;
            for (int s = 0; s < 6; s++)
            {
                float d = channel(s < 3 ? a : b, s);
                float r = d / max(_cutOffStrokeArray[2 * s], 0.001);
                if (r > bestRatio) { bestRatio = r; best = s; den = d; }
            }
            if (best < 0) { finalColor = vec4(0.0); return; }
            vec4 glow = _glowArray[best];
            // Outside the edge: the scheme's halo, fading out with the density, or nothing.
            float halo = glow.a * smoothstep(0.3, 1.0, bestRatio) * (0.85 + 0.15 * sin(_Time * 3.0 + fragTexCoord.x * 20.0));
            if (bestRatio < 0.6) { finalColor = vec4(glow.rgb, halo); return; }

            float cut = _cutOffStrokeArray[2 * best];
            float band = _cutOffStrokeArray[2 * best + 1];
            vec4 fill = _colorArray[2 * best];
            vec4 stroke = _colorArray[2 * best + 1];
            vec4 core = _coreColorArray[best];

            float inside = smoothstep(cut - aa, cut + aa, den);
            float body = smoothstep(cut + band - aa, cut + band + aa, den);

            vec3 col = fill.rgb;
            // The core colour fills what lies well inside the edge (magma's yellow heart): the least density a few
            // pixels away on each side says how deep this pixel is.
            vec2 reach = vec2(_texel.y * 14.0 * (_texel.z > 0.0 ? _texel.z : 1.0), _texel.y * 14.0);
            float inner = min(min(channel(sampleFor(best, fragTexCoord + vec2(reach.x, 0.0)), best), channel(sampleFor(best, fragTexCoord - vec2(reach.x, 0.0)), best)),
                              min(channel(sampleFor(best, fragTexCoord + vec2(0.0, reach.y)), best), channel(sampleFor(best, fragTexCoord - vec2(0.0, reach.y)), best)));
            float depth = smoothstep(cut + band, cut + band + 0.25, min(inner, den));
            float shimmer = 0.9 + 0.1 * sin(_Time * 2.0 + (fragTexCoord.x + fragTexCoord.y) * 9.0);
            col = mix(col, core.rgb, depth * core.a * shimmer);
            // Light from above: a bright lip just under the top surface.
            float above = channel(sampleFor(best, fragTexCoord + _texel.xy * 7.0), best);
            float lip = (1.0 - smoothstep(cut - 0.05, cut + band * 2.0, above)) * body;
            col = mix(col, vec3(1.0), lip * 0.55);

            vec4 fx = _fxArray[best];
            float alpha = fill.a;
            if (fx.x > 0.0)
            {
                // A see-through cloud: thicker where deeper, with slow swirls moving through it.
                float swirl = sin(fragTexCoord.x * 23.0 + _Time * 1.3) * sin(fragTexCoord.y * 17.0 - _Time * 0.9);
                alpha *= mix(1.0, 0.55 + 0.45 * depth + 0.2 * swirl, fx.x);
            }
            if (fx.y > 0.0)
            {
                // Frost glitters: a few cells of a fine grid light up in turn.
                vec2 cell = floor(fragTexCoord * vec2(90.0 / max(_texel.z, 0.001), 90.0));
                float h = fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
                float twinkle = pow(max(0.0, sin(_Time * 3.0 + h * 40.0)), 24.0) * step(0.82, h);
                col = mix(col, vec3(1.0), twinkle * fx.y * body);
            }
            vec4 surface = vec4(col, alpha);
            surface = mix(stroke, surface, body);
            float shown = surface.a * inside;
            float outA = shown + halo * (1.0 - shown);
            finalColor = vec4((surface.rgb * shown + glow.rgb * halo * (1.0 - shown)) / max(outA, 0.0001), outA);
        }
        """;
}
