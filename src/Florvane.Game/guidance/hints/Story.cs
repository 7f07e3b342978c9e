/*
 * Plays the story animation and lets the events raised by it reveal the texts one by one. Show
 * resets the screen and starts the picture, OnAnimationEvent reacts to the named events, and
 * OnFrame closes the screen on a press once the tap prompt is visible.
 */
namespace Florvane.Game;

/// <summary>Tells how eggs are made, in a moving picture and three texts, and then waits for a tap.</summary>
public sealed class Story : Component
{
    const float ReadingTime = 2.5f;

    Action? completeCallback;

    public required AnimatedPicture skeletonPicture { get; init; }
    public string animationName { get; set; } = "story";
    public string text1Event { get; set; } = "text1";
    public string text2Event { get; set; } = "text2";
    public string text3Event { get; set; } = "text3";
    public required Node text1 { get; init; }
    public required Node text2 { get; init; }
    public required Node text3 { get; init; }
    public required Node tapToContine { get; init; }

    /// <summary>
    /// The prompt's own visibility is the state, so hiding it in Show also locks the screen against
    /// presses.
    /// </summary>
    bool allowContinue => tapToContine.Active;

    public void Show(Action complete)
    {
        completeCallback = complete;
        text1.Active = text2.Active = text3.Active = tapToContine.Active = false;
        Node.Show();
        skeletonPicture.Play(animationName);
    }

    protected override void OnCreate() => skeletonPicture.EventRaised += OnAnimationEvent;

    protected override void OnFrame()
    {
        if (!allowContinue || !Input.PointerIsDown) return;
        // Hidden first, so that a callback which shows the story again is not undone.
        Node.Hide();
        completeCallback?.Invoke();
    }

    void OnAnimationEvent(string name)
    {
        Log.Info($"event: {name}");
        if (name == text1Event) text1.Show();
        if (name == text2Event) text2.Show();
        if (name != text3Event) return;
        text3.Show();
        // The last text gets 2.5 seconds of reading before a press can close the screen.
        Tweens.Delay(ReadingTime, tapToContine.Show).OwnedBy(this);
    }
}
