using Engine;
using Game.Framework;

namespace Game.Meta;

/// <summary>A pet's room: the four locks while it is caged or being freed (a closed cover before its turn), the pet once free.</summary>
public class PetCageRoomView : MonoBehaviour
{
    public ObjectsDisplay? disPlayContent;
    public List<PetCage_Hammer> lstHammer = new();
    public GameObject? Pet;
    public ImageElement graphic = new();
    public GameObject? bars, cagedPet;
    [NonCopied] public PetCageView? petCageView;

    public void Init(PetCageView view)
    {
        petCageView = view;
        foreach (var hammer in lstHammer) hammer.roomView = this;
    }

    public void Show()
    {
        if (petCageView == null) return;
        var status = petCageView.statusView;
        disPlayContent?.SetIndexSelect(status == PetCageView.StatusView.Lock ? 1 : 0);
        if (status != PetCageView.StatusView.Lock)
            foreach (var hammer in lstHammer) hammer.Show();
        bool free = status == PetCageView.StatusView.UnLock;
        Pet.SetActiveObject(free);
        bars.SetActiveObject(!free);
        cagedPet.SetActiveObject(!free);
        if (free && petCageView.petData?.PetData?.IconDefault is Engine.Drawing.Sprite icon) graphic.SetSprite(icon);
    }
}
