namespace Florvane.Game;

/// <summary>A tuning asset, loaded on first use from the resource that bears its type's name.</summary>
public abstract class ResourceSingleton<T> where T : ResourceSingleton<T>
{
    static T? instance;

    public static T Instance => instance ??= Load();

    protected virtual void OnInit() { }

    static T Load()
    {
        var asset = Resources.Find<T>(typeof(T).Name)
            ?? throw new InvalidOperationException($"ERROR RESOURCE SINGLETON: {typeof(T).Name} not found");
        asset.OnInit();
        return asset;
    }
}
