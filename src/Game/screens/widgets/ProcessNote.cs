using Engine;
using Game.Framework;

namespace Game.Screens;

/// <summary>One milestone of a <see cref="ProcessNotes"/>: an unreached and a reached look, and the reward it shows.</summary>
public class ProcessNote : MonoBehaviour
{
    public int level;
    public ObjectsDisplay? displays;
    public ItemStackView? view;

    public int Level => level;

    public void Show(bool reached) => displays?.SetIndexSelect(reached ? 1 : 0);

    public void SetView(ItemStack item, ShowType type)
    {
        if (view == null) return;
        view.SetModel(item);
        view.Show(type);
    }
}
