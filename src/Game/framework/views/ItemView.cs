/*
 * Formats its number with the invariant culture, so the text does not vary with the device's
 * language.
 */
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>An icon with a whole-number label.</summary>
public class ItemView : MonoBehaviour
{
    public Image? icon;
    public Label? txt_value;

    public void SetValue(int value) => txt_value.SetText(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
