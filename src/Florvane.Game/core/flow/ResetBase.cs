namespace Florvane.Game;

/// <summary>Something that starts afresh with each level.</summary>
public interface IResetLevel
{
    void DOReset();
}

/// <summary>A component that <see cref="ResetManager"/> finds and resets.</summary>
public abstract class ResetBase : Component, IResetLevel
{
    public abstract void DOReset();
}
