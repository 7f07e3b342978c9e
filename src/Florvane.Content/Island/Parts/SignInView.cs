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

    // A sign over the player, but for one of the station at hand, lets them show through. Its size is a fair guess in metres.
    const float HalfWidth = 1.6f, HalfHeight = 0.6f, ChestHeight = 1.1f, OverPlayer = 0.25f;

    protected override void OnCreate() => Enabled = App.IsDrawn;

    protected override void OnEnable() => sign.Alpha = 0;

    protected override void OnLateFrame()
    {
        float wanted = Camera.Main is not { } camera || !IsNearTheMiddle(camera.Node) || !IsClearOfTheEdges(camera) ? 0
            : HidesThePlayer(camera) ? OverPlayer
            : 1;
        sign.Alpha = Maths.MoveTowards(sign.Alpha, wanted, FadeSpeed * Time.UnscaledDelta);
    }

    bool IsNearTheMiddle(Node eye)
    {
        if (new Ray(eye.Position, eye.Forward).Meet(new(Vector3.Up, -EyeLevel)) is not { } middle) return false;
        var offset = (Node.Position - middle).Flat;
        float towardsCamera = -Vector3.Dot(offset, eye.Forward.Flat.Normalized);
        bool isCloseUp = eye.Find<CameraBrain>()?.Live?.Rank >= IslandCameras.CloseUpRank;
        return MathF.Max(offset.Length(), towardsCamera * NearSideWeight) < (isCloseUp ? CloseUpRange : Range);
    }

    bool HidesThePlayer(Camera camera)
    {
        if (Player.Instance.IfAlive() is not { } player || player.CurrentInteractArea?.Node.Parent is { } station && Node.IsUnder(station))
            return false;
        var (middle, body) = (camera.WorldToScreen(Node.Position), camera.WorldToScreen(player.Node.Position + Vector3.Up * ChestHeight));
        var corner = camera.WorldToScreen(Node.Position + camera.Node.Right * HalfWidth + camera.Node.Up * HalfHeight);
        return MathF.Abs(body.X - middle.X) < MathF.Abs(corner.X - middle.X) && MathF.Abs(body.Y - middle.Y) < MathF.Abs(corner.Y - middle.Y);
    }

    bool IsClearOfTheEdges(Camera camera) =>
        camera.WorldToScreen(Node.Position) is { X: > SideMargin and < Screen.Width - SideMargin, Y: < Screen.Height - TopMargin };
}
