namespace Florvane.Game.Tovi;

/// <summary>An output of a <see cref="SpringComposite"/>.</summary>
public abstract class ISpring : Component
{
    /// <param name="t">The spring's position in its range; it overshoots 0 and 1.</param>
    public abstract void OnValueChangeApply(float t);
}

public abstract class GenericSpring<T> : ISpring where T : struct
{
    public T minPos { get; set; }
    public T maxPos { get; set; }
}
