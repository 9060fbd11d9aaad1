namespace Game;

/// <summary>Where analytics events go: one named event with its text parameters, in the order given.</summary>
public interface IAnalyticsSink
{
    void Send(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}
