namespace Game.Services;

/// <summary>The remote-configuration service: defaults, an asynchronous fetch, activation and string values.</summary>
public interface IRemoteConfigSdk
{
    Task SetDefaultsAsync(IDictionary<string, object> defaults);
    /// <summary>Fetches with the service's default cache time; the task may fail.</summary>
    Task FetchAsync();
    /// <summary>Makes the fetched values active; true when that brought new values.</summary>
    Task<bool> ActivateAsync();
    /// <summary>The active value of <paramref name="key"/>, else its default, else empty text.</summary>
    string GetValue(string key);
}
