/*
 * Builds pet icons as 48-pixel sprites, with looks taken from PetArt and the drawing left to
 * PetHeads. Build is an iterator, so a failed look-up surfaces only during enumeration. Each
 * drawing action captures locals of its own loop pass, and Icon gives them all one size and scale.
 */
using Engine.Drawing;
using static Engine.Drawing.Art.Shapes;

namespace Game.Content.Art;

/// <summary>The shop's pet icons ("pet/4001"…), and each pet skin's badge ("petskin/&lt;kind&gt;_&lt;skin&gt;") and face ("petface/…").</summary>
internal static class PetIcons
{
    // The head canvas shown 0.64 units wide, like the other icons.
    const float Ppu = 48f / 0.64f;

    public static IEnumerable<Sprite> Build()
    {
        string[] plain = { "puppy", "kitty", "bunny", "chick" };
        for (int i = 0; i < plain.Length; i++)
        {
            var kind = plain[i];
            yield return Icon($"pet/{4001 + i}", c => PetHeads.DrawPlain(c, kind));
        }
        string[] rare = { "dragon", "unicorn", "sphinx", "phoenix" };
        for (int i = 0; i < rare.Length; i++)
        {
            var kind = rare[i];
            // First throws when no kind has this name, and the kind needs at least one skin.
            var look = PetArt.Kinds.First(k => k.kind == kind).skins[0].look;
            // Numbers run on from the plain pets, 4005 to 4008, so a fifth plain pet would take
            // the dragon's name.
            yield return Icon($"pet/{4005 + i}", c => PetHeads.Draw(c, kind, look, happy: false));
        }
        for (int k = 0; k < PetArt.Kinds.Length; k++)
        {
            var (kind, skins) = PetArt.Kinds[k];
            for (int s = 0; s < skins.Length; s++)
            {
                var look = skins[s].look;
                // The name holds list indices, so reordering kinds or skins gives existing names
                // other pictures.
                yield return Icon($"petskin/{k}_{s}", c =>
                {
                    c.Lit(Circle(24, 24, 21), look.Light, 2.5f);
                    PetHeads.Draw(c, kind, look, happy: false);
                });
                yield return Icon($"petface/{k}_{s}", c => PetHeads.Draw(c, kind, look, happy: true));
            }
        }
    }

    static Sprite Icon(string name, Action<Engine.Drawing.Art.ArtCanvas> draw) => new(name, 48, 48, Ppu, draw: draw) { RasterScale = 3f };
}
