/*
 * Cycles a translated word through one, two and three dots, choosing by frame count, so its pace
 * follows the frame rate and not the clock.
 */
namespace Florvane.Game;

/// <summary>The word "Loading" with its running dots.</summary>
public sealed class LoadingText : Component
{
    string[] contents = [];

    public float speed { get; init; } = 0.3f;
    public required Text loadingText { get; init; }

    protected override void OnEnable()
    {
        string word = Localization.Translate("Loading");
        contents = [word + ".", word + "..", word + "..."];
    }

    /// <summary>
    /// At speed 0.3, frame 10 gives 3, and 3 % 3 = 0 picks one dot. OnEnable must have filled the
    /// array, as a length of zero would throw.
    /// </summary>
    protected override void OnFrame() => loadingText.Value = contents[Maths.Round(speed * Time.Frame) % contents.Length];
}
