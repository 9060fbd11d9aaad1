using Engine.Drawing;

namespace Game.Content.Art;

/// <summary>The shop's pictures: numbered hats, weapons, pets and skins, the pets' and princess's parts and the item icons.</summary>
internal static class CatalogueArt
{
    public static IEnumerable<Sprite> Build() =>
        CatalogueHats.Build().Concat(CatalogueHatsLate.Build()).Concat(CatalogueWeapons.Build()).Concat(ItemIconArt.Build())
            .Concat(PetArt.Build()).Concat(PetIcons.Build())
            .Concat(SkinArt.Build()).Concat(HeroCostumes.Build()).Concat(PrincessArt.Build());
}
