namespace Florvane.Game;

/// <summary>A health bar with a paler copy that lags behind it, so that the size of a hit can be seen.</summary>
public sealed class HealthBar : Component
{
    const float LagResponse = 3;

    float targetRate = 1;
    int healthMax;

    public required Image fillImage { get; init; }
    public required Image tmpFillImage { get; init; }

    /// <summary>None on a bar whose owner shows the number itself.</summary>
    public Text? healthText { get; init; }

    public required Gradient healthColorGradient { get; init; }

    /// <summary>Fills the bar afresh. The lagging copy starts level with it, so that the first blow to a new owner shows.</summary>
    public void Init(float rate, int healthMax)
    {
        this.healthMax = healthMax;
        tmpFillImage.FillAmount = rate;
        Show(rate, healthMax);
    }

    public void UpdateDisplay(float rate)
    {
        Log.Verbose($"{rate} {healthColorGradient.At(rate)}");
        Show(rate, Maths.Round(healthMax * rate));
    }

    protected override void OnFrame() =>
        tmpFillImage.FillAmount = Maths.Lerp(tmpFillImage.FillAmount, targetRate, LagResponse * Time.Delta);

    void Show(float rate, int health)
    {
        fillImage.Color = healthColorGradient.At(rate);
        fillImage.FillAmount = targetRate = rate;
        healthText?.Value = $"{health}/{healthMax}";
    }
}
