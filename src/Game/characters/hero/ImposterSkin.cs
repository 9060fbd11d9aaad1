using Engine.Animation;

namespace Game.Characters;

/// <summary>The hero's skin part; its look comes from the worn skin (<see cref="CharacterBase.InitializeSkin"/>).</summary>
public class ImposterSkin : CharacterSkin
{
    public override void Initialize(CharacterBase character, Animator? animator, List<string> skins)
    {
        base.Initialize(character, animator, skins);
        string? first = skins == null ? "default" : skins.Count > 0 ? skins[0] : null;
        if (first != null) SetSkin(first);
    }
}

/// <summary>The hero's skin part on the shop's hero model.</summary>
public class HeroShopLoader : ImposterSkin { }
