namespace Florvane.Content;

/// <summary>Shows a sign only near the middle of the view. Signs are drawn over everything, so far ones would be clutter.</summary>
public sealed class FadeWithDistance(CanvasGroup sign) : Component
{
    const float Clear = 27, Gone = 30;

    protected override void OnCreate() => Enabled = App.IsDrawn;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) sign.Alpha = Maths.InverseLerp(Gone, Clear, Vector3.Distance(camera.Node.Position, Node.Position));
    }
}
