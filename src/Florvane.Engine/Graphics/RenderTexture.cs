namespace Florvane.Engine;

/// <summary>A picture that a camera draws into. It is clear while no camera does.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height, () => []);
