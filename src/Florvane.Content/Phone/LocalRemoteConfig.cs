namespace Florvane.Content;

/// <summary>Answers with remote-config.json. With no file the fetch fails, and the game keeps the values that it was built with.</summary>
sealed class LocalRemoteConfig : IRemoteConfig
{
    readonly Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public void Fetch(TimeSpan cacheExpiration, Action<bool> complete) => Switchboard.Current.AskOnWorker(LocalService.RemoteConfig, error =>
    {
        var members = error is null ? DataFiles.Read("remote-config.json") : null;
        foreach (var member in members ?? []) fetched[member.Name] = member.Value.ToString();
        complete(members is not null);
    });

    public void Activate(Action complete)
    {
        active = new(fetched);
        complete();
    }

    public string GetText(string key) => active.GetValueOrDefault(key, "");
}
