/*
 * FloatingNumber creates a label hidden, calls Show to launch it, and reuses it once its node is
 * inactive. From then on each late frame ages it and works out its place, size and opacity afresh
 * from the fixed anchor.
 */
namespace Florvane.Engine;

/// <summary>One label of a <see cref="FloatingNumber"/>. It hides itself when its time is up, ready to be used again.</summary>
sealed class FloatingLabel(FloatingNumber style, Text text) : Component
{
    /// <summary>
    /// Ten stops make nine steps, so the peak of 1.35 comes a ninth of the way through.
    /// </summary>
    static readonly Envelope Pop = new(0.2f, 1.35f, 1, 1, 1, 1, 1, 1, 0.95f, 0.8f);

    Vector3 anchor;
    Vector2 flight;
    float age;

    public override int Priority => Priorities.Effects;

    public static FloatingLabel Create(FloatingNumber style)
    {
        var node = new RectNode(style.Node.Name) { Active = false };
        node.Add(new WorldCanvas { OnTop = true, FacesCamera = true });
        var text = node.Add(new Text { FontSize = style.FontSize, Color = style.Color, StrokeColor = style.StrokeColor });
        return node.Add(new FloatingLabel(style, text));
    }

    public void Show(Vector3 position, string value, Vector2 lane)
    {
        anchor = position;
        age = 0;
        flight = lane * new Vector2(style.Scatter, style.Rise);
        text.Value = value;
        text.Icon = style.Icon;
        Node.Position = position;
        // Stays invisible until the first late frame has worked out a scale for the camera's
        // distance.
        Node.LocalScale = Vector3.Zero;
        Node.Show();
    }

    protected override void OnLateFrame()
    {
        age += Time.UnscaledDelta;
        float progress = age / style.Seconds;
        if (progress >= 1) Node.Hide();
        // Comes after the ageing, so a label still runs out while there is no main camera.
        if (Camera.Main is not { } camera) return;

        float depth = MathF.Max(Vector3.Dot(anchor - camera.Node.Position, camera.Node.Forward), 0);
        // World length of one screen unit at the anchor's depth: with a 60 degree view, depth 10
        // and a half height of 540, about 0.0107. Behind the camera the depth is 0, which shrinks
        // the label to nothing.
        float screenUnit = depth * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) / Screen.Center.Y;
        Node.Position = anchor + (camera.Node.Up * flight.Y + camera.Node.Right * flight.X) * (Ease.OutCubic.At(progress) * screenUnit);
        Node.LocalScale = new(screenUnit * Pop.At(progress));
        text.Alpha = Envelope.Linger.At(progress);
    }
}
