namespace Florvane.Content;

/// <summary>A small soft room: echoes between several pairs of walls, smeared until none stands out.</summary>
public static class Reverb
{
    const float Absorption = 0.35f, Smearing = 0.6f;

    /// <summary>Bass is kept out of the room, where it would only turn to mud.</summary>
    const float LowestEcho = 300;

    /// <summary>Too small to hear. It keeps a silent room away from the tiniest numbers, which processors are slow at.</summary>
    const float Bias = 1e-15f;

    // In samples. They are primes, so that the echoes never fall into step.
    static readonly int[] Walls = [1031, 1213, 1399, 1543, 1697, 1871], Smears = [587, 353, 149];

    /// <summary>A copy of the signal that rings on for some seconds more.</summary>
    public static Signal InRoom(this Signal dry, float seconds = 0.4f, float wetness = 0.2f) =>
        Signal.Silence(dry.Seconds + seconds).Add(dry).Echo(seconds, wetness).Fade(attack: 0, release: seconds / 4);

    /// <summary>Adds the room to a signal that ends in enough silence for it.</summary>
    public static Signal Echo(this Signal signal, float seconds, float wetness)
    {
        new Room(seconds, wetness).Fill(signal.Samples);
        return signal;
    }

    /// <summary>The room's echoes still in flight, so that a long sound can be given its room a stretch at a time.</summary>
    public sealed class Room(float seconds, float wetness)
    {
        readonly Wall[] walls =
            Array.ConvertAll(Walls, delay => new Wall(delay, MathF.Exp(-Signal.DecayDepth * delay / Signal.Count(seconds))));

        readonly Smear[] smears = Array.ConvertAll(Smears, delay => new Smear(delay));
        float bass;

        /// <summary>Adds the room to the next stretch of the sound.</summary>
        public void Fill(Span<float> stretch)
        {
            foreach (ref float sample in stretch)
            {
                bass += (sample + Bias - bass) * (MathF.Tau * LowestEcho / Signal.Rate);
                float sent = (sample - bass) * wetness / walls.Length + Bias, wet = 0;
                foreach (var wall in walls) wet += wall.Bounce(sent);
                foreach (var smear in smears) wet = smear.Pass(wet);
                sample += wet;
            }
        }
    }

    abstract class Delay(int samples)
    {
        readonly float[] line = new float[samples];
        int at = -1;

        /// <summary>What was left here one delay ago.</summary>
        protected ref float Next() => ref line[at = at + 1 == line.Length ? 0 : at + 1];
    }

    sealed class Wall(int delay, float feedback) : Delay(delay)
    {
        float dulled;

        public float Bounce(float sent)
        {
            ref float held = ref Next();
            float echo = held;
            dulled = float.Lerp(echo, dulled, Absorption);
            held = sent + dulled * feedback;
            return echo;
        }
    }

    sealed class Smear(int delay) : Delay(delay)
    {
        public float Pass(float wet)
        {
            ref float held = ref Next();
            float earlier = held;
            held = wet + earlier * Smearing;
            return earlier - held * Smearing;
        }
    }
}
