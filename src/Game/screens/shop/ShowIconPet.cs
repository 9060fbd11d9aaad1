using Engine;
using Engine.UI;
using Game.Data;

namespace Game.Screens;

/// <summary>A pet's mark: its first child (the check) shows only while that pet is the one selected.</summary>
public class ShowIconPet : MonoBehaviour
{
    public Image? img;
    public int idPet = -1;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (img == null) return;
        img.Enabled = true;
        if (img.Transform.ChildCount > 0) img.Transform.GetChild(0).GameObject.SetActive(idPet == SaverData.CurrentPetSelect);
    }
}
