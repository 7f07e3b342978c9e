using static Florvane.Content.Beat;

namespace Florvane.Content;

/// <summary>Small movements that keep a screen alive. They run in real time, so they go on under a pause.</summary>
public static class Motions
{
    extension<T>(T piece) where T : IHasNode
    {
        /// <summary>Springs up whenever it is shown.</summary>
        public T PopsIn(float delay = 0, float from = 0) => piece.With(
            new TweenPlayer(node => Tweens.To(node, () => new Vector3(from), size => node.LocalScale = size, node.LocalScale, 0.3f)
                .Eased(Ease.OutBack).After(delay).InRealTime())
            { PlaysOnEnable = true });

        public T Pulses(float amount = 0.05f, float period = 1.1f) =>
            piece.With(new Flourish(period, (rest, turn) => rest with { Scale = rest.Scale * (1 + amount * Wave(turn)) }));

        public T Bobs(float height = 12, float period = 1.6f) => piece.Sways(new(0, height), period);

        /// <summary>Swings to and fro, as far as <paramref name="reach"/> each way.</summary>
        public T Sways(Vector2 reach, float period = 1.6f) =>
            piece.With(new Flourish(period, (rest, turn) => rest with { Position = rest.Position + reach * Wave(turn) }));

        public T Spins(float period = 18) =>
            piece.With(new Flourish(period, (rest, turn) => rest with { Angle = rest.Angle - 360 * turn }));

        /// <summary>Shakes for a moment now and then, to be noticed.</summary>
        public T Wiggles(float degrees = 12, float period = 2.4f) => piece.With(new Flourish(
            period, (rest, turn) => rest with { Angle = rest.Angle + degrees * Wave(turn * 9) * (1 - Maths.InverseLerp(0, 0.33f, turn)) }));
    }
}
