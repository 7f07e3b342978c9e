namespace Florvane.Game;

/// <summary>A gate that makes whoever runs through it older or younger: by one step, or by two for more than ten years.</summary>
public sealed class HitYear : Component, ITriggerEnter
{
    const int MostYearsInAStep = 10;

    public required Text yearText { get; init; }
    public required MeshRenderer bgRender { get; init; }
    public required Material redMat { get; init; }
    public required Material blueMat { get; init; }

    public int year { get; private set; } = 10;
    public int level => (year < 0 ? -1 : 1) * (Math.Abs(year) > MostYearsInAStep ? 2 : 1);

    public event Action? OnPassed;

    public void SetYear(int year)
    {
        this.year = year;
        Display();
    }

    public void Display()
    {
        if (year != 0) (yearText.Value, bgRender.Material) = year > 0 ? ($"+{year}", blueMat) : ($"-{-year}", redMat);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<IHitYear>() is not { } runner) return;
        runner.Hit(level);
        OnPassed?.Invoke();
    }
}
