namespace Florvane.Game;

/// <summary>Something that can be made to flash, as if hit.</summary>
public interface IFlash
{
    void Flash();
}
