namespace Game.Data;

/// <summary>A record saved through <see cref="SaveLoader{T}"/>.</summary>
public interface ISaveable
{
    void OnBeforeSave();
    void OnAfterLoad();
}
