namespace Florvane.Content;

/// <summary>What the phone itself draws over the game. It outlives scene loads.</summary>
static class PhoneScreen
{
    /// <summary>A strip that is over the game, but under its loading overlay and every dialog.</summary>
    public static RectNode Strip(string name) => Open(name, UiOrder.Fades + 1);

    public static RectNode Open(string name, int order = UiOrder.Phone)
    {
        var screen = Canvas.OnScreen(name, order).Rect;
        screen.SurvivesSceneLoads = true;
        return screen;
    }

    /// <summary>A question with a picture and two answers. Its terms are the topic's, ending in _title, _text, _yes and _no.</summary>
    public static void Ask(string topic, Sprite icon, Action<bool> answered) => World.Build(() =>
    {
        var screen = Open(topic);
        var popup = screen.Popup("Dialog", $"{topic}_title", 920, 1160);
        popup.Icon(icon, 220).Top(235).Bobs();
        popup.Label($"{topic}_text", Lettering.Body, 780, 420).Top(580);
        popup.MainButton("Accept", $"{topic}_yes", 620).Bottom(285).OnClick(() => Answer(true));
        popup.PlainButton("Decline", $"{topic}_no", 620).Bottom(125).OnClick(() => Answer(false));

        void Answer(bool accepted)
        {
            screen.Destroy();
            answered(accepted);
        }
    });
}
