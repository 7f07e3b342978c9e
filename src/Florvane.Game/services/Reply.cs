namespace Florvane.Game;

/// <summary>Lets a routine wait for a service's callback.</summary>
sealed class Reply<T> : IAwaitable
{
    public bool IsDone { get; private set; }
    public T? Value { get; private set; }

    public void Give(T value) => (Value, IsDone) = (value, true);
}
