namespace Florvane.Game;

/// <summary>A runner that the year gates can hit.</summary>
public interface IHitYear
{
    /// <summary>Changes the level by so many steps.</summary>
    void Hit(int year);

    void Stop();
}
