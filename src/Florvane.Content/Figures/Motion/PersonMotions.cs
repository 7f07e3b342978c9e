/*
 * Poses a person for one phase of a clip, without keeping any state between calls. Each clip turns
 * Beat curves into amounts and adds angles and offsets through Poser, so repeated turns of one
 * joint are summed. Turn by itself moves the right limb of a pair and Left the other, which is how
 * the lopsided poses are made. HandOnHip and Flutter hold the pieces that several clips share.
 */
using static Florvane.Content.Beat;

namespace Florvane.Content;

/// <summary>The movements of the player and the trainers.</summary>
static class PersonMotions
{
    /// <summary>The phase of the throw at which the ball leaves the hand.</summary>
    public const float Release = 0.48f;

    /// <summary>The phase of the run at which the first foot comes down, in time with the footstep sounds.</summary>
    const float FirstFootfall = 0.335f;

    public static void Idle(float t, Poser pose)
    {
        pose.Stretch(Joint.Body, Wave(t * 2) * 0.016f);
        pose.Turn(Joint.Body, 0, Wave(t) * 3, Wave(t, 0.25f) * 1.5f);
        pose.Turn(Joint.Head, Wave(t * 2, 0.15f) * 1.5f, Wave(t, 0.1f) * 4, Wave(t, 0.6f) * 3);
        pose.Both(Joint.Arm, 0, roll: Wave(t * 2, 0.1f) * 3);
        pose.Both(Joint.Forearm, -14 - Wave(t * 2, 0.2f) * 4);
        pose.Trail(Wave(t * 2, 0.25f) * 3);
    }

    public static void Run(float t, Poser pose)
    {
        // Shifts the cycle by 0.515, so that an incoming phase of 0.335 reads the curves at 0.85,
        // where the first foot lands. Changing FirstFootfall retimes the whole stride against the
        // sounds.
        t += 0.85f - FirstFootfall;
        float swing = Wave(t);
        pose.Move(Joint.Root, Hop(t * 2 + 0.1f) * 0.045f);
        pose.Stretch(Joint.Root, Wave(t * 2, 0.1f) * 0.025f);
        pose.Turn(Joint.Body, 13, -swing * 13, swing * 2);
        pose.Turn(Joint.Head, -10 + Wave(t * 2, 0.2f) * 2, swing * 10);
        pose.Stride(Joint.Leg, swing * 50);
        // Moves the middle of the stride forward: each leg swings from -60 to 40 degrees instead
        // of -50 to 50.
        pose.Both(Joint.Leg, -10);
        // The knee bends between 3 and 87 degrees, so it does not fold the wrong way. The left one
        // takes the opposite sign to run half a cycle behind.
        pose.Turn(Joint.Shin, 45 + Wave(t, 0.2f) * 42);
        pose.Left(Joint.Shin, 45 - Wave(t, 0.2f) * 42);
        pose.Stride(Joint.Arm, -swing * 52);
        pose.Both(Joint.Forearm, -78, -28);
        Flutter(t * 2, pose, 1);
    }

    public static void Jump(float t, Poser pose)
    {
        // Neither curve returns to zero, so the clip ends in the falling pose. The arms, for
        // instance, spread to 105 degrees in the air and close to 105 - 35 = 70.
        float air = Rise(t, 0, 0.25f), fall = Rise(t, 0.45f, 1);
        pose.Stretch(Joint.Root, Pulse(t, 0, 0.15f, 0.5f) * 0.14f);
        pose.Turn(Joint.Body, fall * 14 - air * 8);
        pose.Both(Joint.Arm, -air * 15, roll: air * 105 - fall * 35);
        pose.Turn(Joint.Leg, -air * 65 + fall * 30);
        pose.Turn(Joint.Shin, air * 85 - fall * 40);
        pose.Left(Joint.Leg, air * 28 - fall * 20);
        pose.Left(Joint.Shin, air * 45);
        pose.Shout(air);
        Flutter(t * 3, pose, air);
    }

    public static void Hit(float t, Poser pose)
    {
        float jolt = Pulse(t, 0, 0.25f, 1);
        pose.Stretch(Joint.Root, -jolt * 0.1f);
        pose.Turn(Joint.Body, -jolt * 24);
        pose.Turn(Joint.Head, -jolt * 14);
        pose.Both(Joint.Arm, -jolt * 55, roll: jolt * 45);
        // Kicks up the right leg alone, leaving the figure on the other.
        pose.Turn(Joint.Leg, -jolt * 40);
        pose.ShutEyes(jolt);
        pose.Shout(jolt);
        pose.Trail(-jolt * 25);
    }

    public static void Win(float t, Poser pose)
    {
        // The crouch joins two pulses that do not overlap, one before the take-off and one around
        // the landing, so it stays within 0 to 1 and is gone at both ends of the clip.
        float leap = Arc(t, 0.2f, 0.8f), crouch = Pulse(t, 0, 0.12f, 0.28f) + Pulse(t, 0.74f, 0.86f, 1);
        pose.Move(Joint.Root, leap * 0.17f);
        pose.Stretch(Joint.Root, leap * 0.05f - crouch * 0.1f);
        pose.Turn(Joint.Body, -leap * 7, roll: leap * 6);
        // The leap throws the arm up from 55 to 107 degrees while the forearm opens from 55 to 15.
        pose.Turn(Joint.Arm, -25, roll: 55 + leap * 52);
        pose.Turn(Joint.Forearm, 0, roll: 55 - leap * 40);
        HandOnHip(pose);
        pose.Left(Joint.Leg, -leap * 40);
        pose.Left(Joint.Shin, leap * 85);
        pose.Turn(Joint.Shin, leap * 30);
        pose.Shout(1);
        pose.Trail(Wave(t, 0.1f) * 16);
    }

    public static void Lose(float t, Poser pose)
    {
        // The wave is smaller than the constant, so the body stays squashed, by 0.02 to 0.06.
        pose.Stretch(Joint.Body, Wave(t) * 0.02f - 0.04f);
        pose.Turn(Joint.Body, 20 + Wave(t) * 2);
        pose.Turn(Joint.Head, 22, Wave(t) * 14);
        pose.Both(Joint.Arm, -20 + Wave(t, 0.2f) * 4, roll: -14);
        pose.Both(Joint.Leg, -8, -10);
        pose.Both(Joint.Shin, 14);
        pose.Both(Joint.Ear, -20, roll: -10);
        pose.Turn(Joint.Crest, 18);
    }

    public static void Dead(float t, Poser pose)
    {
        // Fallen is held after 0.5, when the small bounce starts.
        float fallen = Rise(t, 0.05f, 0.5f), bounce = Arc(t, 0.5f, 0.75f);
        pose.Turn(Joint.Root, -fallen * 80);
        // Negative pitch topples the figure backwards about its feet, so it is moved forward to
        // make up for part of that.
        pose.Move(Joint.Root, fallen * 0.08f + Arc(t, 0, 0.5f) * 0.2f + bounce * 0.04f, fallen * 0.2f);
        pose.Both(Joint.Arm, -Pulse(t, 0, 0.3f, 0.7f) * 70, roll: fallen * 55);
        pose.Both(Joint.Leg, -Pulse(t, 0.1f, 0.55f, 0.95f) * 55, roll: fallen * 14);
        // Waits until 0.6, so the head lolls aside after the body is down.
        pose.Turn(Joint.Head, 0, Rise(t, 0.6f, 1) * 25);
        pose.ShutEyes(fallen);
        pose.Shout(Pulse(t, 0, 0.2f, 0.8f));
    }

    /// <summary>Two hops for joy, the second with a twirl of the arms.</summary>
    public static void Rejoice(float t, Poser pose)
    {
        float joy = Hold(t, 0, 0.12f, 0.85f, 1), leap = Arc(t, 0.12f, 0.46f) + Arc(t, 0.52f, 0.88f);
        pose.Move(Joint.Root, leap * 0.16f);
        // Squashes by up to 0.077 between the hops and stretches by 0.063 at their tops; joy fades
        // this out at the ends.
        pose.Stretch(Joint.Root, (leap - 0.55f) * 0.14f * joy);
        pose.Turn(Joint.Head, -8 * joy, roll: Wave(t) * 9);
        pose.Both(Joint.Arm, -20 * joy, roll: 55 * joy + leap * 45);
        pose.Both(Joint.Shin, leap * 80);
        pose.ShutEyes(joy);
        pose.Shout(joy);
        pose.Trail(Wave(t * 2, 0.1f) * 16 * joy);
    }

    public static void Throw(float t, Poser pose)
    {
        // The wind-up and the follow-through overlap from 0.38 to 0.52. Release lies in that span,
        // while the arm is whipping from back to front, so keep it there if these times change.
        float windUp = Pulse(t, 0, 0.34f, 0.52f), follow = Hold(t, 0.38f, 0.55f, 0.68f, 1);
        pose.Turn(Joint.Body, follow * 20 - windUp * 12, windUp * 42 - follow * 32);
        // Yaws against the body, -36 to its 42 and 26 to its -32, so the face stays nearly on the
        // target.
        pose.Turn(Joint.Head, -follow * 14, follow * 26 - windUp * 36);
        pose.Turn(Joint.Arm, -follow * 95, windUp * 30, windUp * 90);
        pose.Turn(Joint.Forearm, 0, roll: windUp * 55);
        pose.Left(Joint.Arm, follow * 45 - windUp * 70);
        pose.Left(Joint.Leg, -windUp * 55 - follow * 22);
        pose.Left(Joint.Shin, windUp * 75 + follow * 15);
        pose.Turn(Joint.Leg, follow * 32);
        pose.Move(Joint.Root, 0, follow * 0.06f - windUp * 0.03f);
        pose.Shout(follow);
        pose.Trail(Pulse(t, 0.4f, 0.6f, 0.9f) * 20);
    }

    /// <summary>Holds the ball out at arm's length, and stays so.</summary>
    public static void Collect(float t, Poser pose)
    {
        float reach = Rise(t, 0, 0.5f);
        pose.Turn(Joint.Body, reach * 6, -reach * 24);
        pose.Turn(Joint.Head, -reach * 5, reach * 22);
        // The pulse makes the arm overshoot to -108 degrees at 0.55 before it settles at -98.
        pose.Turn(Joint.Arm, -reach * 98 - Pulse(t, 0.3f, 0.55f, 0.9f) * 10, reach * 12);
        pose.Left(Joint.Arm, reach * 25, roll: reach * 15);
        pose.Left(Joint.Forearm, -reach * 75);
        pose.Stride(Joint.Leg, -reach * 16);
    }

    /// <summary>The challenge struck for the versus picture: one fist up, the other on the hip.</summary>
    public static void Challenge(float t, Poser pose)
    {
        // No angle depends on t, so the pose is still at every phase.
        pose.Turn(Joint.Body, 2, roll: 3);
        pose.Turn(Joint.Head, 0, roll: -7);
        pose.Turn(Joint.Arm, -25, -15, 45);
        pose.Turn(Joint.Forearm, 0, -25, 62);
        HandOnHip(pose);
        pose.Both(Joint.Leg, 0, 10, 9);
    }

    /// <summary>
    /// Adds to the left arm, so callers pose just the right one themselves.
    /// </summary>
    static void HandOnHip(Poser pose)
    {
        pose.Left(Joint.Arm, 10, roll: 26);
        pose.Left(Joint.Forearm, -15, roll: -88);
    }

    /// <summary>Capes, scarves and hair stream out behind.</summary>
    static void Flutter(float t, Poser pose, float wind)
    {
        // The lift outweighs the wave, so at full wind the tail streams between 9 and 23 degrees.
        pose.Turn(Joint.Tail, (16 + Wave(t, 0.2f) * 7) * wind);
        pose.Turn(Joint.TailTip, (12 + Wave(t, 0.45f) * 14) * wind);
        pose.Both(Joint.Ear, 18 * wind, roll: Wave(t, 0.3f) * 12 * wind);
        pose.Turn(Joint.Crest, (Wave(t, 0.3f) * 9 - 6) * wind);
    }
}
