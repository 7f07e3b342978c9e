/*
 * Builds the explanation that comes before the tracking question, and asks the question itself.
 */
namespace Florvane.Content;

/// <summary>The question about tracking that iOS asks, and the game's own word before it.</summary>
sealed class LocalTracking : ITrackingAuthorization
{
    public static Template Explanation { get; } = new("ATTPopup", root =>
    {
        // One step below the phone's own order, so the question opens over this explanation.
        var popup = Canvas.OnScreen("Screen", UiOrder.Phone - 1, root).Popup("Explanation", "tracking_intro_title", 920, 860);
        popup.Icon(Icons.Eye, 220).Top(235).Bobs();
        popup.Label("tracking_intro_text", Lettering.Body, 780, 260).Top(490);
        root.Add(new ATTPopup { attButton = popup.MainButton("Continue", "continue", 620).Bottom(130) });
    });

    public void Request(Action answered) => Switchboard.Current.Ask(LocalService.Tracking, error =>
    {
        // The choice itself is not passed on; the caller learns only that the matter is over, as
        // it does after an error.
        if (error is null) PhoneScreen.Ask("tracking", Icons.Eye, _ => answered());
        else answered();
    });
}
