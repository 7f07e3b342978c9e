/*
 * Wraps a node's position, rotation and scale in getters and setters and hands them to Tweens.To,
 * which reads the start value when the tween first runs, not when it is made. Turns by an angle,
 * punches and shakes build their own Tween, because they follow a formula rather than a blend
 * between two values. Jumps, punches and shakes are set to linear easing, since their shape is
 * already in the formula.
 */
namespace Florvane.Engine;

/// <summary>Tweens of a node's placement. The node is their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 to, float duration) => Tweens.To(node, () => node.Position, at => node.Position = at, to, duration);

        public Tween MoveLocalTo(Vector3 to, float duration) =>
            Tweens.To(node, () => node.LocalPosition, at => node.LocalPosition = at, to, duration);

        // X and Z are read again at each step, so another tween or script can move the node
        // sideways meanwhile.
        public Tween MoveYTo(float height, float duration) =>
            Tweens.To(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, height, duration);

        public Tween ScaleTo(Vector3 to, float duration) =>
            Tweens.To(node, () => node.LocalScale, size => node.LocalScale = size, to, duration);

        public Tween ScaleTo(float to, float duration) => node.ScaleTo(new Vector3(to), duration);

        /// <summary>Sets the scale to 0 and grows it.</summary>
        public Tween GrowIn(float duration, float to = 1)
        {
            // Set at once rather than when the tween starts, so a node with a delayed tween stays
            // invisible until it grows.
            node.LocalScale = Vector3.Zero;
            return node.ScaleTo(to, duration);
        }

        /// <summary>Stops whatever the node was doing and shrinks it to nothing, ready to grow in.</summary>
        public void Collapse()
        {
            // Comes first, since a scale tween still running would overwrite the zero at its next
            // step.
            node.KillTweens();
            node.LocalScale = Vector3.Zero;
        }

        /// <summary>Turns the shortest way.</summary>
        public Tween RotateTo(Quaternion to, float duration) =>
            Tweens.To(node, () => node.Rotation, turn => node.Rotation = turn, to, duration, Quaternion.Slerp);

        public Tween RotateLocalTo(Quaternion to, float duration) =>
            Tweens.To(node, () => node.LocalRotation, turn => node.LocalRotation = turn, to, duration, Quaternion.Slerp);

        /// <summary>Turns about the node's own axes, by any number of full turns.</summary>
        public Tween RotateBy(Vector3 degrees, float duration) => new(node, duration, () =>
        {
            // The angle is scaled by progress instead of blending two rotations, because a blend
            // would take 720 degrees for no turn at all. Here a quarter of the way is 180 degrees.
            var from = node.LocalRotation;
            return t => node.LocalRotation = from * Quaternion.Euler(degrees * t);
        });

        /// <summary>Moves in arcs that rise <paramref name="power"/> above the straight line.</summary>
        public Tween JumpTo(Vector3 to, float power, int jumps, float duration) =>
            Tweens.To(node, () => node.Position, at => node.Position = at, to, duration, Arc(power, jumps)).Eased(Ease.Linear);

        public Tween JumpLocalTo(Vector3 to, float power, int jumps, float duration) =>
            Tweens.To(node, () => node.LocalPosition, at => node.LocalPosition = at, to, duration, Arc(power, jumps)).Eased(Ease.Linear);

        /// <summary>Rattles the position, <paramref name="vibrato"/> times a second, and lets it die away.</summary>
        public Tween ShakePosition(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            Shake(node, duration, strength, vibrato, randomness, offset => node.LocalPosition += offset);

        public Tween ShakeRotation(float duration, float degrees, int vibrato = 10, float randomness = 90)
        {
            // Read at the call, and every step turns from it. The offsets are summed in degrees,
            // and the rotation is rebuilt from that sum.
            var rest = node.LocalRotation;
            var turn = Vector3.Zero;
            return Shake(node, duration, degrees, vibrato, randomness, offset =>
            {
                turn += offset;
                node.LocalRotation = rest * Quaternion.Euler(turn);
            });
        }

        /// <summary>Swells by <paramref name="amount"/> and wobbles back.</summary>
        public Tween PunchScale(Vector3 amount, float duration, int vibrato = 10) => new Tween(node, duration, () =>
        {
            var rest = node.LocalScale;
            // Counts half waves, the first outwards and the next inwards: vibrato 10 over 0.4
            // seconds gives 2. The factor 1 - t below brings the scale back to rest at the end.
            float swings = MathF.Max(vibrato * duration / 2, 1);
            return t => node.LocalScale = rest + amount * MathF.Sin(t * MathF.PI * swings) * (1 - t);
        }).Eased(Ease.Linear);

        public void KillTweens() => Tweens.Kill(node);

        public void CompleteTweens() => Tweens.Complete(node);
    }

    /// <summary>A shake of anything: <paramref name="nudge"/> gets steps that add up to nothing.</summary>
    public static Tween Shake(object target, float duration, float strength, int vibrato, float randomness, Action<Vector3> nudge) =>
        new Tween(target, duration, () =>
        {
            // One point more than there are legs, and at least two legs: vibrato 10 over 0.5
            // seconds gives 5 legs and 6 points. The first and last points stay zero, so the shake
            // starts and ends at rest.
            var points = new Vector3[Math.Max((int)(vibrato * duration), 2) + 1];
            float heading = Rng.Range(0f, 360f);
            for (int i = 1; i < points.Length - 1; i++)
            {
                // Each point lies roughly opposite the one before; with a randomness of 0 the
                // shake runs to and fro along one line.
                heading += 180 + Rng.Range(-randomness, randomness);
                // With 6 points the reach falls from the full strength at the first inner point to
                // 0.4 of it at the last.
                float reach = strength * (1 - (i - 1f) / (points.Length - 1));
                points[i] = Quaternion.Euler(0, Rng.Range(-randomness, randomness), heading) * Vector3.Right * reach;
            }
            var shown = Vector3.Zero;
            return t =>
            {
                float place = Maths.Clamp01(t) * (points.Length - 1);
                // At the very end place equals the last index, so the leg is held one lower and
                // its fraction becomes 1, which lands on the last point without reading past it.
                int leg = Math.Min((int)place, points.Length - 2);
                var offset = Vector3.Lerp(points[leg], points[leg + 1], Ease.OutQuad.At(place - leg));
                // Only the change since the last step is passed on, so a shake adds to other
                // movement instead of replacing it.
                nudge(offset - shown);
                shown = offset;
            };
        }).Eased(Ease.Linear);

    static Func<Vector3, Vector3, float, Vector3> Arc(float power, int jumps) => (from, to, t) =>
    {
        // The height is a parabola that is 0 at both ends of a hop and equals power in the middle:
        // with 2 jumps, t = 0.25 gives a hop of 0.5 and 4 * power * 0.25.
        float hop = Maths.Repeat(Maths.Clamp01(t) * jumps, 1);
        return Vector3.Lerp(from, to, t) + Vector3.Up * (4 * power * hop * (1 - hop));
    };
}
