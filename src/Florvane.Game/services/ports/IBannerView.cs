namespace Florvane.Game;

/// <summary>One waterfall banner. It appears when it has loaded.</summary>
public interface IBannerView
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action<AdValue>? Paid;

    string ResponseInfo { get; }

    void Load(IReadOnlyDictionary<string, string> extras);
    void Show();
    void Hide();
    void Destroy();
}
