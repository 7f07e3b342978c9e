/*
 * Poses a creature for one phase of a clip, with the body plan as its sole state. The public
 * methods shape Beat curves into amounts and pass them to Crouch, Rear and Lunge, then add touches
 * of their own. Poser sums what it is given, so these helpers may overlap on one joint and their
 * order does not matter. Walk and Run share Travel, which picks a gait by plan and effort. Flyers
 * get their wingbeats from Hover when idling or travelling, and from KeepAloft in the attacks,
 * Cast, Channel and Recover.
 */
using static Florvane.Content.Beat;

namespace Florvane.Content;

/// <summary>The movements of pets and guards, each fitted to the body plan.</summary>
sealed class CreatureMotions(BodyPlan plan)
{
    /// <summary>The phases at which the two attacks land.</summary>
    public const float AttackLands = 0.45f, SpecialLands = 0.58f;

    /// <summary>How far an attack carries the figure forward, as a share of its size.</summary>
    public const float LungeReach = 0.16f;

    /// <summary>
    /// Chooses between Hover and a plain Flap, and also keeps a broad flyer out of the sinking
    /// death in Die.
    /// </summary>
    public bool Flies => plan is BodyPlan.Bird or BodyPlan.Floating;

    /// <summary>Forelegs must stay under the body, so they make smaller gestures than arms.</summary>
    float Gesture => plan == BodyPlan.FourLegged ? 0.25f : 1;

    public void Idle(float t, Poser pose)
    {
        // The waves here run a whole number of cycles per clip, so the last frame meets the first
        // and the clip can loop.
        pose.Stretch(plan == BodyPlan.FourLegged ? Joint.Root : Joint.Body, Wave(t * 2) * (plan == BodyPlan.Blob ? 0.045f : 0.022f));
        pose.Turn(Joint.Head, Wave(t * 2, 0.15f) * 2, Wave(t) * 5, Wave(t, 0.25f) * 3.5f);
        pose.Trail(Wave(t * 2, 0.2f) * 6);
        pose.Wag(t, 11);
        if (plan != BodyPlan.FourLegged)
        {
            pose.Both(Joint.Arm, 0, roll: Wave(t * 2, 0.15f) * 6);
            pose.Turn(Joint.Body, 0, roll: Wave(t) * (plan == BodyPlan.Serpent ? -5 : 2));
        }
        if (Flies) Hover(t, pose, beats: 4);
        else pose.Flap(t * 2, 8);
    }

    public void Walk(float t, Poser pose) => Travel(t, pose, effort: 0.55f);

    public void Run(float t, Poser pose) => Travel(t, pose, effort: 1);

    /// <summary>
    /// Arm and yaw gestures shrink for a four-legged body: the 22 degree wind-up yaw becomes 22 *
    /// 0.25 = 5.5.
    /// </summary>
    public void Attack(float t, Poser pose)
    {
        // The two pulses overlap between 0.32 and 0.45, so the figure flows from winding up into
        // striking. At AttackLands the wind-up has run out and the strike is at its peak; move
        // that constant and both follow.
        float windUp = Pulse(t, 0, 0.3f, AttackLands), strike = Pulse(t, 0.32f, AttackLands, 0.95f);
        Rear(pose, windUp * 0.8f);
        Lunge(pose, strike);
        // The leap runs from 0.3 to 0.6 and so peaks at 0.45, together with the strike: at that
        // moment the figure is 0.1 of its size up and LungeReach forward.
        pose.Move(Joint.Root, Arc(t, 0.3f, 0.6f) * 0.1f, strike * LungeReach);
        pose.Turn(Joint.Body, 0, (windUp * 22 - strike * 20) * Gesture);
        pose.Trail(Pulse(t, 0.35f, 0.52f, 0.7f) * 28 - Pulse(t, 0.6f, 0.78f, 1) * 14);
        KeepAloft(t, pose, beats: 2);
    }

    public void Special(float t, Poser pose)
    {
        // Gathering gives way to soaring between 0.2 and 0.34. At SpecialLands the soar has
        // reached zero and the release is full; it then holds until 0.72 and fades out by the end.
        float gather = Pulse(t, 0, 0.2f, 0.34f), soar = Pulse(t, 0.2f, 0.44f, SpecialLands);
        float release = Hold(t, 0.48f, SpecialLands, 0.72f, 1);
        Crouch(pose, gather);
        Rear(pose, soar * 1.3f);
        Lunge(pose, release);
        pose.Move(Joint.Root, Arc(t, 0.24f, 0.62f) * 0.28f);
        // A squash on landing: it peaks at 0.66, just after the leap above ends at 0.62.
        pose.Stretch(Joint.Root, -Pulse(t, 0.58f, 0.66f, 0.8f) * 0.16f);
        pose.Trail(Pulse(t, 0.25f, 0.4f, 0.55f) * 25 - Pulse(t, 0.5f, 0.66f, 0.9f) * 22);
        KeepAloft(t, pose, beats: 3);
    }

    /// <summary>Rises with arms and wings spread and eyes shut, calling something down.</summary>
    public void Cast(float t, Poser pose)
    {
        float raised = Hold(t, 0.12f, 0.35f, 0.75f, 1);
        Crouch(pose, Pulse(t, 0, 0.12f, 0.3f));
        Rear(pose, raised);
        pose.ShutEyes(raised);
        pose.Shout(raised);
        pose.Move(Joint.Root, Flies ? raised * 0.15f : 0);
        // Scaling the sway by raised lets the head start and finish level, whatever the wave is
        // doing.
        pose.Turn(Joint.Head, 0, roll: Wave(t * 2) * 8 * raised);
        pose.Wag(t * 3, 14 * raised);
        KeepAloft(t, pose, beats: 3);
    }

    /// <summary>Draws breath in the first <paramref name="windUp"/> of the clip, then pours something out until its end.</summary>
    public Motion Channel(float windUp, int shudders) => (t, pose) =>
    {
        // Rise does not fall back, so the clip ends still pouring. With a windUp of 0.4, the pour
        // starts at 0.28 and is full at 0.48, while the rearing below peaks at 0.26 and is gone by
        // 0.44.
        float pouring = Rise(t, windUp * 0.7f, windUp * 1.2f);
        Rear(pose, Pulse(t, 0, windUp * 0.65f, windUp * 1.1f));
        Lunge(pose, pouring * 0.6f);
        pose.Turn(Joint.Head, 0, Wave(t * shudders) * 4 * pouring);
        // The multiplication yields a float before the halving, so 3 shudders give 1.5 wags and
        // not 1.
        pose.Wag(t * shudders / 2, 12);
        KeepAloft(t, pose, beats: shudders);
    };

    public void Recover(float t, Poser pose)
    {
        // Starts at a lunge of 0.6, the amount Channel ends on, so the one can follow the other
        // without a jump. The lunge is gone by 0.7.
        Lunge(pose, (1 - Rise(t, 0, 0.7f)) * 0.6f);
        KeepAloft(t, pose, beats: 1);
    }

    /// <summary>Beats its chest.</summary>
    public void Rage(float t, Poser pose)
    {
        // Rises once and is held, so the clip ends with the arms still up and the mouth open.
        float up = Rise(t, 0, 0.2f);
        pose.Turn(Joint.Body, -14 * up);
        pose.Turn(Joint.Head, -10 * up);
        pose.Both(Joint.Arm, -45 * up, -25 * up);
        pose.Both(Joint.Forearm, -60 * up, -40 * up);
        // Swings the arms against each other on top of the raised pose. The body pulses at twice
        // this rate, one pulse for each half swing.
        pose.Stride(Joint.Arm, Wave(t * 3) * 26 * up);
        pose.Stretch(Joint.Root, Wave(t * 6) * 0.03f);
        pose.Shout(up);
    }

    /// <summary>Coils, then flies with its fists ahead.</summary>
    public void Spring(float t, Poser pose)
    {
        // The coil fades by 0.42 while the flight builds from 0.3 to 0.5, and the flight is held
        // to the end of the clip.
        float flight = Rise(t, 0.3f, 0.5f);
        Crouch(pose, Pulse(t, 0, 0.28f, 0.42f) * 1.6f);
        pose.Stretch(Joint.Root, flight * 0.14f);
        // A negative pitch brings a hanging limb forward, so -160 carries the arms past level to
        // point ahead and up.
        pose.Both(Joint.Arm, -160 * flight);
        pose.Shout(flight);
    }

    public void Hit(float t, Poser pose)
    {
        // Peaks early at 0.2 and dies away slowly, returning the figure to rest at the end.
        float jolt = Pulse(t, 0, 0.2f, 1);
        Rear(pose, jolt * 0.6f);
        pose.Move(Joint.Root, 0, -jolt * 0.08f);
        pose.ShutEyes(jolt);
        pose.Shout(jolt);
    }

    public void Die(float t, Poser pose)
    {
        // The fall is held once complete, so the body stays down. The landing is a passing bump:
        // at 0.68 it takes 7 degrees off the 84 degree roll, and by 0.9 the figure has settled
        // back to 84.
        float reel = Pulse(t, 0, 0.18f, 0.5f), fallen = Rise(t, 0.25f, 0.62f), landing = Pulse(t, 0.56f, 0.68f, 0.9f);
        Rear(pose, reel);
        pose.Shout(reel);
        pose.ShutEyes(Rise(t, 0, 0.2f));
        pose.Trail(fallen * 30 + landing * 15);
        // Set before the two ways of falling part, so wings droop in both.
        pose.Both(Joint.Wing, 0, 55 * fallen, -20 * fallen);

        // What is too soft or too broad to keel over sinks down where it stands.
        if (plan == BodyPlan.Blob || (pose.IsBroad && !Flies))
        {
            // At the peak of the landing the squash reaches 0.34 + 0.15 = 0.49, then eases to
            // 0.34.
            pose.Stretch(Joint.Root, -fallen * 0.34f - landing * 0.15f);
            pose.Turn(Joint.Body, fallen * 10, roll: fallen * 10);
            pose.Turn(Joint.Head, fallen * 18);
            pose.Both(Joint.Leg, 0, roll: fallen * 40);
            return;
        }

        // It keels over sideways about its feet, so it is moved back onto its own spot.
        pose.Turn(Joint.Root, 0, roll: fallen * 84 - landing * 7);
        // Positive roll raises the right side, so the figure falls to its left and has to be
        // shifted right.
        pose.Move(Joint.Root, fallen * 0.17f + Arc(t, 0.1f, 0.62f) * 0.14f, right: fallen * 0.42f);
        pose.Turn(Joint.Head, fallen * 12);
        pose.Stride(Joint.Leg, fallen * 22);
        pose.Both(Joint.Arm, -fallen * 30);
    }

    /// <summary>
    /// Effort is 0.55 for Walk and 1 for Run. It scales most swings, and being below 1 also selects
    /// the walking gait of a four-legged body and the quicker wingbeat of a hovering one.
    /// </summary>
    void Travel(float t, Poser pose, float effort)
    {
        float swing = Wave(t) * effort;
        switch (plan)
        {
            case BodyPlan.Biped:
                // Hop bounces once per unit of phase, so doubling t gives one bounce for each of
                // the two steps.
                pose.Move(Joint.Root, Hop(t * 2) * 0.06f * effort);
                pose.Stretch(Joint.Root, Wave(t * 2, 0.2f) * 0.05f * effort);
                pose.Turn(Joint.Body, 10 * effort, -swing * 8, swing * 6);
                pose.Turn(Joint.Head, -7 * effort, swing * 6, -swing * 4);
                pose.Stride(Joint.Leg, swing * 52);
                pose.Stride(Joint.Arm, -swing * 45);
                pose.Trail((10 + Wave(t * 2, 0.2f) * 14) * effort);
                break;
            // Has to precede the unguarded case below, which takes the run. Legs and arms stride
            // with opposite signs, so diagonal limbs move together.
            case BodyPlan.FourLegged when effort < 1:
                pose.Move(Joint.Root, Hop(t * 2) * 0.02f);
                pose.Stride(Joint.Leg, swing * 48);
                pose.Stride(Joint.Arm, -swing * 48);
                pose.Turn(Joint.Head, Wave(t * 2) * 3, roll: swing * 5);
                pose.Trail(Wave(t * 2, 0.2f) * 8);
                break;
            case BodyPlan.FourLegged:
                pose.Move(Joint.Root, Hop(t) * 0.11f);
                pose.Turn(Joint.Root, -swing * 9);
                pose.Turn(Joint.Head, Wave(t, 0.1f) * 8);
                // At a run the hind legs swing as a pair against the forelegs. The small Stride
                // added below keeps the forelegs from moving exactly alike.
                pose.Both(Joint.Leg, Wave(t, 0.1f) * 42);
                pose.Both(Joint.Arm, -Wave(t, 0.15f) * 44);
                pose.Stride(Joint.Arm, Wave(t, 0.4f) * 12);
                pose.Trail(10 + Wave(t, 0.15f) * 20);
                break;
            case BodyPlan.Blob:
                // One hop per cycle, highest at 0.55, midway between its two moments.
                pose.Move(Joint.Root, Arc(t, 0.15f, 0.95f) * 0.2f * effort);
                pose.Stretch(Joint.Root, Wave(t, 0.2f) * 0.15f * effort);
                pose.Turn(Joint.Body, (6 - Wave(t, 0.05f) * 9) * effort);
                pose.Both(Joint.Leg, Wave(t, 0.15f) * 35 * effort);
                pose.Both(Joint.Arm, 0, roll: Wave(t, 0.35f) * 30 * effort);
                pose.Trail(Wave(t, 0.1f) * 24 * effort);
                break;
            case BodyPlan.Serpent:
                pose.Move(Joint.Root, 0, right: swing * 0.04f);
                pose.Stretch(Joint.Root, Wave(t * 2) * 0.04f * effort);
                pose.Turn(Joint.Body, (10 + Wave(t * 2) * 5) * effort, roll: swing * 10);
                pose.Turn(Joint.Head, -9 * effort, roll: -Wave(t, 0.1f) * 10 * effort);
                pose.Wag(t, 16 * effort);
                break;
            // Takes Bird and Floating, the plans for which Flies is true.
            default:
                Hover(t, pose, beats: effort < 1 ? 2 : 1);
                pose.Turn(Joint.Body, 16 * effort, roll: swing * 3);
                pose.Turn(Joint.Head, -12 * effort);
                pose.Both(Joint.Leg, 35 * effort);
                pose.Both(Joint.Arm, 25 * effort);
                pose.Trail((10 + Wave(t, 0.2f) * 8) * effort);
                break;
        }
        // Adds to the Serpent's own wag, which makes 16 + 14 = 30 degrees at a run.
        pose.Wag(t, 14);
        // Flyers have already flapped in Hover, and a second Flap would be summed with the first.
        if (!Flies) pose.Flap(t, 20 * effort);
    }

    void Hover(float t, Poser pose, int beats)
    {
        bool winged = plan == BodyPlan.Bird;
        pose.Move(Joint.Root, Wave(t) * 0.03f - (winged ? Wave(t * beats, 0.1f) * 0.014f : 0));
        // Wingless floaters beat at half the rate, rounded up in whole numbers: 4 beats become 2,
        // and 1 stays 1. A whole count keeps the loop seamless.
        pose.Flap(t * (winged ? beats : (beats + 1) / 2), winged ? 26 : 16);
        pose.Both(Joint.Leg, Wave(t, 0.2f) * 10, roll: Wave(t, 0.3f) * 6);
        pose.Both(Joint.Shin, Wave(t, 0.4f) * 14, roll: Wave(t, 0.5f) * 10);
    }

    /// <summary>
    /// Does nothing for grounded plans, so callers need not check the plan themselves.
    /// </summary>
    void KeepAloft(float t, Poser pose, int beats)
    {
        if (Flies) pose.Flap(t * beats, 18);
    }

    /// <summary>
    /// Amounts above 1 are allowed, as in Spring, and deepen the squash. The eyes are fully shut
    /// from 0.5 upwards, because ShutEyes doubles and clamps.
    /// </summary>
    static void Crouch(Poser pose, float amount)
    {
        pose.Stretch(Joint.Root, -amount * 0.2f);
        pose.Turn(Joint.Head, amount * 14);
        pose.Both(Joint.Wing, 0, roll: -amount * 25);
        pose.ShutEyes(amount);
    }

    /// <summary>
    /// Tips body and head back together, the counterpart of Lunge. Just the sideways spread of the
    /// arms is scaled by Gesture: 60 degrees, or 15 for forelegs.
    /// </summary>
    void Rear(Poser pose, float amount)
    {
        pose.Stretch(Joint.Root, amount * 0.07f);
        pose.Turn(Joint.Body, -amount * 17);
        pose.Turn(Joint.Head, -amount * 10);
        pose.Both(Joint.Arm, -amount * 35, roll: amount * 60 * Gesture);
        pose.Both(Joint.Wing, 0, amount * 15, amount * 28);
    }

    /// <summary>
    /// The head pitches back against the body's forward tilt, which keeps the face up. Shout
    /// triples and clamps its amount, so the mouth is wide open from a third of a lunge.
    /// </summary>
    void Lunge(Poser pose, float amount)
    {
        pose.Turn(Joint.Body, amount * (plan == BodyPlan.FourLegged ? 7 : 22));
        pose.Turn(Joint.Head, -amount * 10);
        pose.Both(Joint.Arm, -amount * 70 * Gesture, -amount * 20 * Gesture);
        pose.Both(Joint.Leg, amount * 18);
        pose.Both(Joint.Wing, 0, -amount * 25);
        pose.Shout(amount);
    }
}
