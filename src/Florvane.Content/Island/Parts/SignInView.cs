namespace Florvane.Content;

/// <summary>
/// Shows a sign only near the middle of the view, and never under the HUD or half off the screen. Signs are drawn over everything, so
/// the others would be clutter.
/// </summary>
public sealed class SignInView(CanvasGroup sign) : Component
{
    const float Range = 10, CloseUpRange = 6, EyeLevel = 1.5f, FadeSpeed = 6;
    const float SideMargin = 125, TopMargin = 335;

    // A sign between the camera and the player looms large, so it goes sooner.
    const float NearSideWeight = 2;

    protected override void OnCreate() => Enabled = App.IsDrawn;

    protected override void OnEnable() => sign.Alpha = 0;

    protected override void OnLateFrame()
    {
        bool isWanted = Camera.Main is { } camera && IsNearTheMiddle(camera.Node) && IsClearOfTheEdges(camera);
        sign.Alpha = Maths.MoveTowards(sign.Alpha, isWanted ? 1 : 0, FadeSpeed * Time.UnscaledDelta);
    }

    bool IsNearTheMiddle(Node eye)
    {
        if (new Ray(eye.Position, eye.Forward).Meet(new(Vector3.Up, -EyeLevel)) is not { } middle) return false;
        var offset = (Node.Position - middle).Flat;
        float towardsCamera = -Vector3.Dot(offset, eye.Forward.Flat.Normalized);
        bool isCloseUp = eye.Find<CameraBrain>()?.Live?.Rank >= IslandCameras.CloseUpRank;
        return MathF.Max(offset.Length(), towardsCamera * NearSideWeight) < (isCloseUp ? CloseUpRange : Range);
    }

    bool IsClearOfTheEdges(Camera camera) =>
        camera.WorldToScreen(Node.Position) is { X: > SideMargin and < Screen.Width - SideMargin, Y: < Screen.Height - TopMargin };
}
