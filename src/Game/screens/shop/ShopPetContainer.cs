/*
 * Show fits a reused set of cards to the pet catalogue and hands each shown card a redraw
 * callback, through which it can have the whole strip refreshed by UpdateAll.
 */
using Engine;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>The pets strip: one card per pet of the pet catalogue, copied from the card template as needed.</summary>
public class ShopPetContainer : MonoBehaviour
{
    public ShopItemPet? itemPetGroup;
    public Transform? content;
    [NonCopied] public ShopItemPet[] arrPets = [];

    public void Show()
    {
        var pets = ResourcesData.Instance?.Pets?.Pets ?? [];
        if (itemPetGroup == null || content == null) return;
        // The array only grows: with 3 cards and 5 pets, the 3 are kept and 2 are instantiated.
        if (arrPets.Length < pets.Length)
        {
            var grown = new ShopItemPet[pets.Length];
            arrPets.CopyTo(grown, 0);
            for (int i = arrPets.Length; i < pets.Length; i++)
                grown[i] = EngineObject.Instantiate(itemPetGroup.GameObject, content).GetComponent<ShopItemPet>()!;
            arrPets = grown;
        }
        for (int i = 0; i < arrPets.Length; i++)
        {
            var card = arrPets[i];
            // Surplus cards are hidden, not destroyed, so a longer catalogue can use them again.
            card.GameObject.SetActive(i < pets.Length);
            if (i >= pets.Length) continue;
            card.UpdateAll = UpdateAll;
            card.Show(pets[i]);
        }
    }

    public void UpdateAll()
    {
        foreach (var card in arrPets)
            if (card.GameObject.ActiveSelf) card.Show();
    }
}
