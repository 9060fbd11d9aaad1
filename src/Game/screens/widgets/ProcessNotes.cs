using Engine;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

/// <summary>A progress bar with milestone marks: it fills to amount / <see cref="totalAmount"/> and marks what is reached.</summary>
public class ProcessNotes : MonoBehaviour
{
    public int totalAmount = 1;
    public List<ProcessNote> lstProcessNote = new();
    public BarProcessUI? barprocessui;
    public Label? txtPoint;

    public void Init() { }

    public void Show(int amount)
    {
        // A template without a total shows an empty bar rather than dividing by zero.
        barprocessui?.Show(totalAmount > 0 ? amount / (float)totalAmount : 0f);
        txtPoint.SetText(amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var note in lstProcessNote) note.Show(amount >= note.Level);
    }

    public ProcessNote? GetProcessNoteByIndex(int index) => index >= 0 && index < lstProcessNote.Count ? lstProcessNote[index] : null;
}
