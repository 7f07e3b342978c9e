namespace Florvane.Content;

/// <summary>Answers with remote-config.json. With no file the fetch fails, and the game keeps the values that it was built with.</summary>
sealed class LocalRemoteConfig : IRemoteConfig
{
    readonly Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public void Fetch(TimeSpan cacheExpiration, Action<bool> complete) =>
        Switchboard.Current.AskOnWorker(LocalService.RemoteConfig, error => complete(error is null && ReadFile()));

    public void Activate(Action complete)
    {
        active = new(fetched);
        complete();
    }

    public string GetText(string key) => active.GetValueOrDefault(key, "");

    bool ReadFile()
    {
        if (DataFiles.Read("remote-config.json") is not { } members) return false;
        foreach (var member in members) fetched[member.Name] = member.Value.ToString();
        return true;
    }
}
