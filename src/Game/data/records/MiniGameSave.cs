/*
 * Adds up wins towards a threshold; the count keeps growing past it until Reset is called.
 */
using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>Wins counted towards the next knife mini game ("mgs").</summary>
public sealed class MiniGameSave : IRepairable
{
    [JsonInclude, JsonPropertyName("turnWin")]
    internal int turnWin;

    public int TurnWin => turnWin;
    /// <summary>
    /// The seventh win opens it: 6 gives false, 7 gives true.
    /// </summary>
    public bool CanShowMiniGame => turnWin > 6;
    public void PlusTurnWin(int turn) => turnWin += turn;
    public void Reset() => turnWin = 0;
    public void Repair(RecordRepairs r) => turnWin = r.Clamp("turnWin", turnWin, 0, int.MaxValue);
}
