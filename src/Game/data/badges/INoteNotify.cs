namespace Game.Data;

/// <summary>A view that stands for one item: a badge dot inside it looks for that item's id.</summary>
public interface INoteNotify
{
    int GetIndex();
}
