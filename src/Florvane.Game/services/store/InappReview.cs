/*
 * Prepares a review at the start so that the rating sheet can open without a wait.
 * TryRateAndRating tests the playing time and the launch number before it calls RateAndReview,
 * which the review button calls without those tests. Launch uses the prepared review or fetches
 * another, and clears it after the showing.
 */
namespace Florvane.Game;

/// <summary>Asks for a rating at most once a launch, and falls back on the store page when the rating sheet fails.</summary>
public sealed class InappReview : LazySingleton<InappReview>
{
    double startTime;
    bool requestRating;
    PreparedReview? _preparedReview;
    Routine? earlyPreparation;

    /// <summary>The launches, by their number, in which a rating may be asked for.</summary>
    public List<int> PlayTimes { get; set; } = [];
    public float minPlayingTimeForRating { get; set; } = 120;

    static IReviewService Service => App.Service<IReviewService>();

    public void TryRateAndRating()
    {
        Log.Error("TryRateAndRating");
        if (requestRating) return;
        // Set before the conditions are tested, so a call that comes too early uses up the
        // launch's one attempt: after a call at 90 seconds, one at 130 does nothing.
        requestRating = true;
        if (Time.Real - startTime >= minPlayingTimeForRating && PlayTimes.Contains(Profile.Instance.UserData.PlayNumber)) RateAndReview();
    }

    public void RateAndReview() => StartRoutine(Launch());

    public void DirectlyOpen()
    {
        string address = ServiceSettings.Current.StoreAddress;
        if (address.Length > 0) App.OpenAddress(address + App.Identifier);
        else Log.Info("The store page has no address in this build.");
    }

    protected override void OnStart()
    {
        // Without the fallback, since a failure here must not open the store page before anyone
        // has asked for a rating.
        earlyPreparation = StartRoutine(Prepare(withFallback: false));
        startTime = Time.Real;
    }

    IEnumerable<Wait> Prepare(bool withFallback)
    {
        var prepared = new Reply<PreparedReview?>();
        Service.Prepare(prepared.Give);
        yield return Wait.For(prepared);
        _preparedReview = prepared.Value;
        if (_preparedReview is null && withFallback) DirectlyOpen();
    }

    IEnumerable<Wait> Launch()
    {
        if (_preparedReview is null)
        {
            // An early request that is still waiting must not overwrite the review that the new
            // one stores.
            earlyPreparation?.Stop();
            yield return Wait.For(Prepare(withFallback: true));
        }

        // Still none: Prepare has already turned to the store page.
        if (_preparedReview is null) yield break;
        var outcome = new Reply<ReviewOutcome>();
        Service.Launch(_preparedReview, outcome.Give);
        yield return Wait.For(outcome);
        _preparedReview = null;
        if (outcome.Value == ReviewOutcome.Error)
        {
            Log.Error("InappReview could not show the rating sheet.");
            DirectlyOpen();
            yield break;
        }

        Log.Error(outcome.Value == ReviewOutcome.Shown ? "InappReview IsShowedReview " : "InappReview IsShowedReview  Failed");
        Log.Error($"InappReview IsDone: {outcome.IsDone}");
    }
}
