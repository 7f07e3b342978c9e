namespace Florvane.Game;

/// <summary>A reward for watching a video, with each step of the offer reported.</summary>
public sealed class VideoOffer(string placement, Action<VideoAction> report)
{
    /// <summary>An offer whose steps are sent as the analytics event of that name.</summary>
    public VideoOffer(string placement, string eventName) : this(placement, step => Analytic.LogRewardVideo(eventName, step)) { }

    /// <summary>The offer has come on screen.</summary>
    public void Present() => report(VideoAction.Popup);

    /// <summary>The player pressed the video button. With no video to show, nothing more happens.</summary>
    public void Watch(Action reward)
    {
        report(VideoAction.Click);
        Ads.Instance.ShowVideoReward(Grant, placement, () => report(VideoAction.Show));

        void Grant()
        {
            reward();
            report(VideoAction.Succces);
        }
    }
}
