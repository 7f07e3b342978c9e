/*
 * Adds up idle time in OnUpdate and, once it reaches ShowDuration, runs CountDown, which asks Ads
 * for an interstitial and then starts the clock again. While countering is set the clock stands
 * still, so a second countdown cannot begin.
 */
namespace Florvane.Game;

/// <summary>Shows an interstitial, after a short countdown, to a player who idles on the island.</summary>
public sealed class AutoAds : Component
{
    const int FirstLevel = 2, CountFrom = 3;
    const float CountStep = 0.5f;

    float time;
    bool countering;

    public static AutoAds Instance { get; private set; } = null!;

    public float ShowDuration { get; set; } = 30;
    public required Text counterText { get; init; }
    public required Node counterGroup { get; init; }
    public required Image shieldImage { get; init; }

    public void OnUpdate()
    {
        // These conditions hold the clock without resetting it: if a popup opens after 20 of 30
        // seconds, 10 are left when it closes.
        if (!Analytic.isShowAutoAds || countering || PopupShowingHelper.IsShowing || Profile.Instance.Level < FirstLevel) return;
        time += Time.Delta;
        if (time < ShowDuration) return;
        if (Ads.Instance.IsReadyInter()) StartRoutine(CountDown());
        else RestTime();
    }

    public void RestTime() => time = 0;

    public void ForceShow() => time = ShowDuration;

    protected override void OnCreate()
    {
        Instance = this;
        counterGroup.Hide();
        shieldImage.Enabled = false;
    }

    IEnumerable<Wait> CountDown()
    {
        countering = shieldImage.Enabled = true;
        Analytic.Instance.LogEvent("show_2_step_2");
        counterGroup.Show();
        // Shows 3, 2, 1 for half a second each, 1.5 seconds in all.
        for (int number = CountFrom; number > 0; number--)
        {
            counterText.Value = $"Ads {number}";
            yield return Wait.Seconds(CountStep);
        }

        counterGroup.Hide();
        Ads.Instance.ShowInterstitial(null, "2");
        countering = shieldImage.Enabled = false;
        RestTime();
    }
}
