namespace Florvane.Game;

/// <summary>A loaded app-open ad. It can be shown once.</summary>
public interface IAppOpenAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;
    event Action<string>? FailedToOpen;

    string ResponseInfo { get; }
    bool CanShow { get; }

    void Show();
    void Destroy();
}
