using Engine;
using Engine.UI;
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

/// <summary>An icon with a whole-number label.</summary>
public class ItemView : MonoBehaviour
{
    public Image? icon;
    public Label? txt_value;

    public void SetValue(int value) => txt_value.SetText(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
