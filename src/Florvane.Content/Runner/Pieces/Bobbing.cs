namespace Florvane.Content;

/// <summary>Lets a pickup's model float up and down, in a wave that travels along a line of them.</summary>
public sealed class Bobbing : Component
{
    const float Height = 0.09f, Speed = 4, WaveNumber = 0.5f;

    protected override void OnCreate() => Enabled = App.IsDrawn;

    protected override void OnFrame() =>
        Node.LocalPosition = Vector3.Up * Height * (float)Math.Sin(Time.Now * Speed - Node.Position.Z * WaveNumber);
}
