using System.Text.Json.Serialization;

namespace Game;

/// <summary>Wins counted towards the next knife mini game ("mgs").</summary>
public sealed class MiniGameSave
{
    [JsonInclude, JsonPropertyName("turnWin")]
    internal int turnWin;

    public int TurnWin => turnWin;
    public bool CanShowMiniGame => turnWin > 6;
    public void PlusTurnWin(int turn) => turnWin += turn;
    public void Reset() => turnWin = 0;
}
