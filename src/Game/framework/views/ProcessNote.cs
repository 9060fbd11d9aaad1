using Engine;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Framework;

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
