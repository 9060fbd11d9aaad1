using Engine;
using Game.Data;
using Game.Framework;

namespace Game.Meta;

/// <summary>
/// The pet cage: every caged pet in a row, freed one after the other in catalogue order by opening its four locks
/// with hammers; a freed pet pays its two rewards every half hour. The last pet's row is on top.
/// </summary>
public partial class PetCagePanel : Panel
{
    /// <summary>The rows in catalogue order (drawn in reverse).</summary>
    public List<PetCageView> lstPetCageView = new();
    [NonCopied] public PetCageDatas? petCageDatas;
    [NonCopied] public PetCageSave? petCageSave;

    protected override void Awake()
    {
        physicBackEnable = true;
        petCageDatas = ResourcesData.Instance?.PetCageDatas;
        petCageSave = SaverData.PlayerData.PetCageSave;
        if (petCageDatas == null) return;
        int i = 0;
        foreach (var data in petCageDatas.LstPetCageDate)
        {
            if (i >= lstPetCageView.Count) break;
            lstPetCageView[i++].Init(this, data, petCageSave.GetPetCageMemberSaveByID(data.IDPet));
        }
    }

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        petCageSave = SaverData.PlayerData.PetCageSave;
        foreach (var view in lstPetCageView) view.Show();
    }

    public override void Hide(object? data)
    {
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = NoteNotifyType.PetCage, ID = 0, On = false });
        base.Hide(data);
    }

    /// <summary>Every row drawn again: after a pet is freed the next one becomes the active one.</summary>
    public void Refresh()
    {
        foreach (var view in lstPetCageView) view.Show();
    }
}
