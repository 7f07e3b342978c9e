namespace Florvane.Game;

/// <summary>Something that the companion can aim at.</summary>
public interface IShootable
{
    Vector3 Position { get; }
}
