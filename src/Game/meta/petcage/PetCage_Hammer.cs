/*
 * Shows one lock of the pet room and counts paid hits on it into the pet's save. Init must supply
 * the room first, since the lock, the hit count and the view are read through it afresh on each
 * use. A click spends a hammer, raises the saved count, then redraws this lock or, on the last
 * hit, updates the whole cage view.
 */
using System.Globalization;
using Engine;
using Engine.Tweening;
using Game.Data;
using Game.Framework;

namespace Game.Meta;

/// <summary>One lock of a pet's room: hit it with its kind of hammer until its count is reached.</summary>
public class PetCage_Hammer : MonoBehaviour
{
    public int index;
    public GameObject? disPlay;
    public List<GameObject> lstImage = new();
    public Engine.UI.Image? imageProcess;
    public ImageElement imageHammer = new();
    public Engine.UI.Label? txtProcess;
    public ButtonBase? BtnHummer;
    [NonCopied] public PetCageRoomView? roomView;

    protected override void Start() => BtnHummer?.onClick.AddListener(OnClickBtnHummer);

    public void Init(PetCageRoomView room) => roomView = room;

    PetCageView? View => roomView?.petCageView;

    /// <summary>
    /// Null without a room or pet data, or when index is past the list; IsOpen and Show then treat
    /// the lock as open.
    /// </summary>
    ItemStack? Lock => View?.petData is { } data && index < data.LstHammer.Count ? data.LstHammer[index] : null;

    int Hits => View?.petSave is { } save && index < save.LstAmountHummer.Count ? save.LstAmountHummer[index] : 0;

    public bool IsOpen => Lock is not { } need || Hits >= need.amount;

    public void Show()
    {
        var need = Lock;
        int c = Hits, n = need?.amount ?? 0;
        bool open = c >= n;
        disPlay.SetActiveObject(!open);
        foreach (var image in lstImage) image.SetActiveObject(open);
        if (open || need == null) return;
        if (need.GetItemData()?.IconDefault is Engine.Drawing.Sprite icon) imageHammer.SetSprite(icon);
        // The cast avoids integer division: 2 hits of 5 fill 0.4, not 0.
        if (imageProcess != null) imageProcess.FillAmount = n <= 0 ? 1f : c / (float)n;
        txtProcess.SetText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", c, n));
        if (BtnHummer != null) BtnHummer.Interactable = View?.statusView == PetCageView.StatusView.Active;
    }

    public void OnClickBtnHummer()
    {
        var need = Lock;
        var view = View;
        if (need == null || view?.petSave == null || view.statusView != PetCageView.StatusView.Active || IsOpen) return;
        Services.SoundManager.Instance?.PlayClickEffect();
        // Each hit costs one hammer, whatever need.amount is. Spending comes before the count
        // rises, so a refused purchase leaves progress unchanged.
        if (!Screens.Spending.Spend(new ItemStack(need.id, 1))) return;
        view.petSave.LstAmountHummer[index]++;
        Transform.DOPunchScale(new System.Numerics.Vector3(0.15f, 0.15f, 0f), 0.25f).SetUpdate(true);
        if (Hits < need.amount) Show();
        else view.UpDatePetCageView();
    }
}
