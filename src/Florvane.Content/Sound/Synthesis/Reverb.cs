namespace Florvane.Content;

/// <summary>A small soft room: echoes between several pairs of walls, smeared until none stands out.</summary>
public static class Reverb
{
    const float Absorption = 0.35f, Smearing = 0.6f;

    /// <summary>Bass is kept out of the room, where it would only turn to mud.</summary>
    const float LowestEcho = 300;

    // In samples. They are primes, so that the echoes never fall into step.
    static readonly int[] Walls = [1031, 1213, 1399, 1543, 1697, 1871], Smears = [587, 353, 149];

    /// <summary>A copy of the signal that rings on for some seconds more.</summary>
    public static Signal InRoom(this Signal dry, float seconds = 0.4f, float wetness = 0.2f)
    {
        var wet = Signal.Silence(dry.Seconds + seconds).Add(dry, gain: wetness / Walls.Length).HighPass(LowestEcho);
        Echo(wet.Samples, seconds);
        foreach (int delay in Smears) Smear(wet.Samples, delay);
        return wet.Fade(release: seconds / 4).Add(dry);
    }

    static void Echo(float[] samples, float seconds)
    {
        var walls = Array.ConvertAll(Walls, delay => new Wall(delay, MathF.Exp(-Signal.DecayDepth * delay / Signal.Count(seconds))));
        foreach (ref float sample in samples.AsSpan())
        {
            float heard = 0;
            foreach (var wall in walls) heard += wall.Bounce(sample);
            sample = heard;
        }
    }

    static void Smear(float[] wet, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float earlier = line[at];
            line[at] = wet[i] + earlier * Smearing;
            wet[i] = earlier - line[at] * Smearing;
        }
    }

    sealed class Wall(int delay, float feedback)
    {
        readonly float[] line = new float[delay];
        float dulled;
        int at;

        public float Bounce(float sent)
        {
            float echo = line[at];
            dulled = float.Lerp(echo, dulled, Absorption);
            line[at] = sent + dulled * feedback;
            at = at + 1 == line.Length ? 0 : at + 1;
            return echo;
        }
    }
}
