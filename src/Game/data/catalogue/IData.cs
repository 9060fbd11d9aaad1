namespace Game.Data;

/// <summary>A record kept in a <see cref="DatastageBase{T, TKey}"/>, found by its id.</summary>
public interface IData<TKey>
{
    TKey ID { get; }
}
