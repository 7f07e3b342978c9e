namespace Florvane.Engine;

/// <summary>Templates, sounds and tuning assets by path. Each is made on first use and kept until the application ends.</summary>
public static class Resources
{
    static Dictionary<string, Lazy<object>> Entries => World.Current.Resources;

    public static void Add(string path, Func<object> make) => Entries[path] = new(make, LazyThreadSafetyMode.None);

    public static T? Find<T>(string path) where T : class => Entries.TryGetValue(path, out var entry) ? entry.Value as T : null;

    public static T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public static IEnumerable<string> PathsUnder(string folder) =>
        Entries.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));
}
