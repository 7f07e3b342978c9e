/*
 * Lets the player claim candy and then wait a day, or watch a video to claim again sooner. The
 * claim flag, the count of claims and the timer are kept in App.Preferences. OnEnable loads the
 * timer; CheckStatus, repeated each second by CountDown, sets the flag once the timer has ended
 * and matches the buttons to it. Claim grants the gift and saves a restarted timer, then ShowClaim
 * locks the buttons while the candy flies.
 */
using System.Text.Json;

namespace Florvane.Game;

/// <summary>The daily gift of candy. A video claims the next one early.</summary>
public sealed class DailyReward : Component
{
    const string video_daily_dola = "video_daily_dola";
    const string DAILY_TIMER = "dailyTimer", CanClaimKey = "DayRewardCanClaim", DayKey = "DayReward";

    /// <summary>
    /// System.Text.Json skips fields by default, so state that Timer keeps in public fields would
    /// be lost without this.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    readonly VideoOffer earlyClaim = new("daily_claim", video_daily_dola);
    Timer timer = null!;
    bool isClaming;

    public static event Action? OnClaim;

    public static bool CanClaim
    {
        // The default of 1 lets a player with nothing saved claim at once.
        get => App.Preferences.GetInt(CanClaimKey, 1) == 1;
        set => App.Preferences.SetInt(CanClaimKey, value ? 1 : 0);
    }

    /// <summary>How many gifts have been claimed.</summary>
    public static int Day
    {
        get => App.Preferences.GetInt(DayKey);
        set => App.Preferences.SetInt(DayKey, value);
    }

    public required Text timeText { get; init; }
    public required Text rewardAmountText { get; init; }
    public required Button claimButton { get; init; }
    public required Button adsButton { get; init; }

    /// <summary>The gifts, in turn.</summary>
    public required int[] RewardCoins { get; init; }
    public required Node timeGroup { get; init; }
    public required Node noti { get; init; }

    /// <summary>
    /// Wraps round after the last gift: with 7 gifts, a Day of 9 picks index 2. A negative Day
    /// picks the first.
    /// </summary>
    int rewardAmount => RewardCoins[Math.Max(Day, 0) % RewardCoins.Length];

    public static Timer GetSaveTimer()
    {
        try
        {
            if (JsonSerializer.Deserialize<Timer>(App.Preferences.GetString(DAILY_TIMER), WithFields) is { } stored) return stored;
        }
        catch (JsonException)
        {
            // Nothing is stored yet, or nothing of use.
        }
        return new(TimeSpan.FromDays(1));
    }

    /// <summary>Counts the claim in full at once, so that nothing depends on the panel staying open while the candy flies.</summary>
    public void Claim()
    {
        if (isClaming) return;
        // rewardAmount depends on Day, so the gift is read before Day moves on.
        RewardAttractor.Instance.CollectItem(ItemType.Candy, rewardAmount, null);
        CanClaim = false;
        timer = new(TimeSpan.FromDays(1));
        timer.Start();
        App.Preferences.SetString(DAILY_TIMER, JsonSerializer.Serialize(timer, WithFields));
        Day = Purse.Add(Day, 1);
        if (IsRunning) StartRoutine(ShowClaim());
        OnClaim?.Invoke();
    }

    protected override void OnCreate()
    {
        claimButton.Clicked += () =>
        {
            if (CanClaim) Claim();
        };
        // CanClaim is not asked here, since the video is what allows a claim before the timer
        // ends.
        adsButton.Clicked += () => earlyClaim.Watch(Claim);
    }

    protected override void OnEnable()
    {
        timer = GetSaveTimer();
        CheckStatus();
        StartRoutine(CountDown());
        if (!CanClaim) earlyClaim.Present();
    }

    /// <summary>
    /// A flag left true by an interrupted ShowClaim would make Claim return early at the next
    /// opening.
    /// </summary>
    protected override void OnDisable() => isClaming = false;

    void CheckStatus()
    {
        // A timer that never started would never end.
        if (timer.IsFinished() || !timer.isStarted) CanClaim = true;
        claimButton.Interactable = adsButton.Interactable = true;
        timeGroup.Active = adsButton.Node.Active = !CanClaim;
        claimButton.Node.Active = noti.Active = CanClaim;
        rewardAmountText.SetNumber(rewardAmount);
        timeText.Value = TimeLeft.Format(timer.GetRemainingTime());
    }

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // CheckStatus would switch the buttons back on while ShowClaim holds them off.
            if (!isClaming) CheckStatus();
        }
    }

    IEnumerable<Wait> ShowClaim()
    {
        isClaming = true;
        claimButton.Interactable = adsButton.Interactable = false;
        noti.Hide();
        yield return Wait.Seconds(RewardAttractor.timeCollect);
        isClaming = false;
        CheckStatus();
    }
}
