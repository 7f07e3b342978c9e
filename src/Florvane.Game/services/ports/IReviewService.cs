namespace Florvane.Game;

/// <summary>The store's rating sheet. Each call completes on the main thread.</summary>
public interface IReviewService
{
    /// <summary>Completes with none on an error.</summary>
    void Prepare(Action<PreparedReview?> complete);
    void Launch(PreparedReview review, Action<ReviewOutcome> complete);
}

/// <summary>The store's leave to show the sheet once.</summary>
public sealed class PreparedReview;

public enum ReviewOutcome
{
    Shown,
    NotShown,
    Error,
}
