namespace Game;

/// <summary>The parameters of the "level_start" analytics event.</summary>
public class LevelStartLog
{
    /// <summary>The 0-based level index as text.</summary>
    public string level = "";
}
