namespace Florvane.Game;

/// <summary>The remote-configuration service. It is called from, and completes on, worker threads.</summary>
public interface IRemoteConfig
{
    /// <summary>Completes with whether the fetch succeeded.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<bool> complete);

    /// <summary>Makes the fetched values the ones that <see cref="GetText"/> gives.</summary>
    void Activate(Action complete);

    /// <summary>The empty text for a key that the server does not define.</summary>
    string GetText(string key);
}
