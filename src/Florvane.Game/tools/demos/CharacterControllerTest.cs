/*
 * Follows one touch from frame to frame: its start sets the reference point, and each move adds
 * the distance since the last one to XHoriontal, towards which the follower's offset is eased.
 */
namespace Florvane.Game;

/// <summary>Slides the scene's spline follower sideways under a swiping finger.</summary>
public sealed class CharacterControllerTest : Component
{
    const float UnitsPerScreen = 2, Reach = 3, Response = 20;

    float startX, currentX;
    bool isRightwards;

    public float XHoriontal { get; private set; }

    SplineFollower follower => field ??= Scenes.Find<SplineFollower>()!;

    protected override void OnFrame()
    {
        if (Input.Touch is { Phase: TouchPhase.Began } down) startX = currentX = down.Position.X;
        if (Input.Touch is { Phase: TouchPhase.Moved } moved) Swipe(moved.Position.X);
    }

    void Swipe(float x)
    {
        if (isRightwards ? x < currentX : x > currentX) (isRightwards, startX, currentX) = (!isRightwards, x, x);
        // Measured in screen widths: a move across a quarter of the screen adds 0.25 * 2 = 0.5
        // units.
        XHoriontal = Math.Clamp(XHoriontal + (x - startX) / Screen.Width * UnitsPerScreen, -Reach, Reach);
        follower.Offset = Vector2.Lerp(follower.Offset, new(XHoriontal, 0), Maths.Clamp01(Response * Time.Delta));
        startX = x;
    }
}
