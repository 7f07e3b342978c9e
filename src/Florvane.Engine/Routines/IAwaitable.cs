namespace Florvane.Engine;

/// <summary>Something that a routine can wait for.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}
