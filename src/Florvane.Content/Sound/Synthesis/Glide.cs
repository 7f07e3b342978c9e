namespace Florvane.Content;

/// <summary>A frequency that may move: it slides to another in a given time, stays there, and may waver all along.</summary>
public readonly record struct Glide(float From, float To, float Seconds)
{
    float WaverHertz { get; init; }
    float WaverDepth { get; init; }

    public static implicit operator Glide(float hertz) => new(hertz, hertz, 0);

    public static implicit operator Glide(string note) => Notation.Hertz(note);

    public static Glide Slide(Glide from, Glide to, float seconds) => new(from.From, to.To, seconds);

    /// <param name="depth">A share of the frequency: 0.06 is a semitone.</param>
    public Glide Wavering(float hertz, float depth) => this with { WaverHertz = hertz, WaverDepth = depth };

    public float At(int sample)
    {
        float time = (float)sample / Signal.Rate;
        float hertz = time < Seconds ? From * MathF.Pow(To / From, time / Seconds) : To;
        return WaverDepth == 0 ? hertz : hertz * (1 + WaverDepth * MathF.Sin(MathF.Tau * WaverHertz * time));
    }
}
