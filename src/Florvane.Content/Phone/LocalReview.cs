/*
 * Shows a five-star sheet in two steps, Prepare and then Launch, each of which asks the
 * Switchboard anew, so a prepared review can still fail to launch.
 */
namespace Florvane.Content;

/// <summary>The store's rating sheet: five stars, which go no further than the log.</summary>
sealed class LocalReview : IReviewService
{
    const int MostStars = 5;

    public void Prepare(Action<PreparedReview?> complete) =>
        Switchboard.Current.Ask(LocalService.Review, error => complete(error is null ? new() : null));

    public void Launch(PreparedReview review, Action<ReviewOutcome> complete) => Switchboard.Current.Ask(LocalService.Review, error =>
    {
        // The caller hears Shown when the sheet closes, whether a star or the decline link was
        // pressed; it never learns the rating. Without a sheet, NoFill gives NotShown and other
        // failures give Error.
        if (error is null) World.Build(() => ShowSheet(() => complete(ReviewOutcome.Shown)));
        else complete(Switchboard.Current[LocalService.Review].Outcome == Outcome.NoFill ? ReviewOutcome.NotShown : ReviewOutcome.Error);
    });

    static void ShowSheet(Action closed)
    {
        var screen = PhoneScreen.Open("review").With(new PopupShowingHelper());
        var popup = screen.Popup("Dialog", "review_title", 920, 560);
        popup.Label("review_text", Lettering.Body, 780, 130).Top(200);
        var row = popup.Row(12).Bottom(170);
        foreach (int stars in Enumerable.Range(1, MostStars))
            row.BlankButton($"Star {stars}", 150, 150).OnClick(() => Close($"{stars} of {MostStars}")).Icon(Icons.Star, 150);
        popup.LinkButton("Decline").Bottom(-80).OnClick(() => Close("none"));

        // The sheet is gone before the caller is told, so whatever the caller opens next does not
        // share the screen with it.
        void Close(string rating)
        {
            Log.Info($"Rating: {rating}");
            screen.Destroy();
            closed();
        }
    }
}
