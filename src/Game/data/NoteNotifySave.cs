namespace Game;

/// <summary>The saved form of one badge-tree node and its subtree (preferences key "Noti").</summary>
public class NoteNotifySave
{
    public string? Type;
    public bool HasNotify;
    public List<int> LstIndex = new();
    public List<NoteNotifySave> LstNoteSaveChild = new();
}
