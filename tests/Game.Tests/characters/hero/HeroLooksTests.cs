/*
 * Checks what a spawned hero wears and holds. Each test first arranges the saved player data or
 * the game manager, then spawns the hero through the base scene and reads its equipment or
 * skeleton slots. That order matters, because the assertions run straight after the spawn, with no
 * frame stepped.
 */
namespace Game.Tests.characters.hero;

public class HeroLooksTests : HeroScene
{
    /// <summary>The picture the hero's slot draws now.</summary>
    internal static Engine.Drawing.Sprite? Drawn(ImposterBase hero, string slot) =>
        hero.Skeleton!.SlotViews.First(v => v.SlotName == slot).Attachment;

    [Theory]
    [InlineData(3001, 5001, 4001, 3001, 5001, 4001)]
    [InlineData(0, 0, 0, 0, ItemId.Skin_Default, 0)]
    public void TheHeroWearsTheSavedHatSkinAndPet(int hat, int skin, int pet, int wornHat, int wornSkin, int wornPet)
    {
        var player = SaverData.PlayerData;
        player.IDHat = hat;
        player.IDSkin = skin;
        player.IDPet = pet;
        var hero = Hero(0f);
        Assert.Equal((wornHat, wornSkin, wornPet), (hero.DataHat?.ID ?? 0, hero.DataSkinEquiped?.ID ?? 0, hero.DataPet?.ID ?? 0));
    }

    [Fact]
    public void WithoutTheAppsWeaponStoreTheHeroIsEmptyHanded()
    {
        var hero = Hero(0f);
        Assert.Null(hero.HeroAttack!.WeaponData);
        Assert.Null(hero.Skeleton!.Skeleton!.FindSlot(Game.Content.Animation.CharacterSlots.Weapon)!.Attachment);
    }

    [Fact]
    public void TheSavedWeaponIsInTheHeroesHand()
    {
        // The manager has to exist before the hero spawns; without it the hero has no weapon data.
        new Engine.GameObject("GameManager").AddComponent<GameManager>();
        var hero = Hero(0f);
        Assert.Equal(1000, hero.HeroAttack!.WeaponData?.ID);
        Assert.Same(Game.Content.Art.Sprites.Get("weapon/1000")!.Draw, Drawn(hero, Game.Content.Animation.CharacterSlots.Weapon)!.Draw);
    }
}
