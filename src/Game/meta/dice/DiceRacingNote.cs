using Engine;
using Game.Data;
using Game.Framework;

namespace Game.Meta;

/// <summary>The badge on the home screen's dice button: lit while the player holds a die.</summary>
public class DiceRacingNote : MonoBehaviour
{
    public GameObject? noteDisplay;

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener<EventKey.ItemSaveChanged>(OnItemChanged);
        noteDisplay.SetActiveObject(new ItemStack(ItemId.Dice, 0).SaveAmount > 0);
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener<EventKey.ItemSaveChanged>(OnItemChanged);

    void OnItemChanged(EventKey.ItemSaveChanged change)
    {
        if (change.Id == ItemId.Dice) noteDisplay.SetActiveObject(change.Amount > 0);
    }
}
