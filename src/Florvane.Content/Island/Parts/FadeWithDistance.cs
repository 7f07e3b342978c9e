namespace Florvane.Content;

/// <summary>Shows a sign only near the middle of the view. Signs are drawn over everything, so the others would be clutter.</summary>
public sealed class FadeWithDistance(CanvasGroup sign) : Component
{
    const float Clear = 9.5f, Gone = 11, EyeLevel = 1.5f;

    // A sign between the camera and the player looms large, so it goes sooner.
    const float NearSideWeight = 2.6f;

    protected override void OnCreate() => Enabled = App.IsDrawn;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Node is not { } eye) return;
        if (new Ray(eye.Position, eye.Forward).Meet(new(Vector3.Up, -EyeLevel)) is not { } middle)
        {
            sign.Alpha = 0;
            return;
        }
        var offset = (Node.Position - middle).Flat;
        float towardsCamera = -Vector3.Dot(offset, eye.Forward.Flat.Normalized);
        sign.Alpha = Maths.InverseLerp(Gone, Clear, MathF.Max(offset.Length(), towardsCamera * NearSideWeight));
    }
}
