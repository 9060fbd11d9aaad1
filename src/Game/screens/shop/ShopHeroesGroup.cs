using Engine;

namespace Game.Screens;

/// <summary>Marks the shop's preview group: the hero trying on the focused hat or skin, with its pets.</summary>
public class ShopHeroesGroup : MonoBehaviour
{
}
