/*
 * Compares the pairs that touch now with those of the last step and turns the difference into
 * enter, stay and exit calls. Update swaps the two lists, has Find refill the current one by a
 * sweep along z, and reports exits before enters and stays. Find begins the step of each collider
 * before it pairs them up, and leaves the exact test to Meet. It sorts the caller's list in place,
 * so the order carries over to the next step.
 */
using System.Runtime.InteropServices;

namespace Florvane.Engine;

/// <summary>Finds the pairs of colliders that touch, and tells their listeners what changed since the last step.</summary>
sealed class Contacts
{
    const float FinestSweep = 0.05f;

    List<Contact> touching = [], touched = [];

    enum Phase { Enter, Stay, Exit }

    public void Update(List<Collider> colliders)
    {
        (touched, touching) = (touching, touched);
        touching.Clear();
        Find(CollectionsMarshal.AsSpan(colliders));

        foreach (var contact in touched)
            if (!touching.Contains(contact)) Report(contact, Phase.Exit);
        // Kept pairs slide down over dropped ones. A new pair that went stale before its enter
        // call is dropped, so it never gets an exit; a known one stays listed, so that the next
        // step reports its exit.
        int reported = 0;
        for (int i = 0; i < touching.Count; i++)
        {
            // An earlier listener may have taken a collider away: a coin is collected once.
            var contact = touching[i];
            bool isNew = !touched.Contains(contact);
            if (contact.IsCurrent) Report(contact, isNew ? Phase.Enter : Phase.Stay);
            else if (isNew) continue;
            touching[reported++] = contact;
        }
        touching.RemoveRange(reported, touching.Count - reported);
    }

    // The world is long in z, and the order along it hardly changes from step to step.
    void Find(Span<Collider> colliders)
    {
        for (int i = 0; i < colliders.Length; i++)
        {
            colliders[i].BeginStep();
            // Colliders before i are sorted and have begun their step, so their swept corners are
            // up to date.
            for (int j = i; j > 0 && colliders[j - 1].SweptMin.Z > colliders[j].SweptMin.Z; j--)
                (colliders[j - 1], colliders[j]) = (colliders[j], colliders[j - 1]);
        }
        for (int i = 0; i < colliders.Length; i++)
        {
            var a = colliders[i];
            // The first b that starts beyond a's far end rules out the rest, as they start no
            // nearer.
            for (int j = i + 1; j < colliders.Length && colliders[j].SweptMin.Z <= a.SweptMax.Z; j++)
            {
                var b = colliders[j];
                bool areNear = Vector3.LessThanOrEqualAll(a.SweptMin, b.SweptMax) && Vector3.LessThanOrEqualAll(b.SweptMin, a.SweptMax);
                if (areNear && Matters(a, b) && Meet(a, b)) touching.Add(new(a, b));
            }
        }
    }

    /// <summary>
    /// Unequal bodies also means that at least one exists: two colliders without a body are both
    /// null here and never matter.
    /// </summary>
    static bool Matters(Collider a, Collider b) =>
        a.Body != b.Body && (a.IsTrigger || b.IsTrigger) && (IsHeard(a) || IsHeard(b))
        && a.Ignored?.Contains(b) != true && b.Ignored?.Contains(a) != true;

    static bool IsHeard(Collider collider) => HasListener(collider.Node) || (collider.Body is { } body && HasListener(body.Node));

    static bool HasListener(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ITriggerEnter or ITriggerStay or ITriggerExit) return true;
        return false;
    }

    bool Meet(Collider a, Collider b)
    {
        Shape mover = a.Shape, other = b.Shape;
        if (mover.Overlaps(other)) return true;
        // A pair that touched last step and is now apart has left; sweeping back would find the
        // old touch and hold off its exit.
        if (touched.Contains(new(a, b))) return false;

        var travel = a.Travel - b.Travel;
        // Steps a back along its move relative to b, a quarter of the joint thickness at a time.
        // With a travel of 1 and thicknesses of 0.5 each, the spacing is 0.25 and samples 1 to 3
        // are tested; sample 0 is the present, tested above. FinestSweep keeps flat shapes from
        // dividing by zero.
        int samples = (int)MathF.Ceiling(travel.Length() / MathF.Max((mover.Thickness + other.Thickness) / 4, FinestSweep));
        for (int i = 1; i < samples; i++)
            if ((mover with { Center = mover.Center - travel * i / samples }).Overlaps(other)) return true;
        return false;
    }

    static void Report(Contact contact, Phase phase)
    {
        Tell(contact.A, contact.B, phase);
        Tell(contact.B, contact.A, phase);
    }

    static void Tell(Collider collider, Collider other, Phase phase)
    {
        Tell(collider.Node, other, phase);
        // A body on the collider's own node has been told by the line above.
        if (collider.Body is { } body && body.Node != collider.Node) Tell(body.Node, other, phase);
    }

    static void Tell(Node node, Collider other, Phase phase)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not { IsRunning: true } listener) continue;
            // Caught for each listener, so that one that throws does not keep the others from
            // being told.
            try
            {
                if (phase == Phase.Enter) (listener as ITriggerEnter)?.OnTriggerEnter(other);
                else if (phase == Phase.Stay) (listener as ITriggerStay)?.OnTriggerStay(other);
                else (listener as ITriggerExit)?.OnTriggerExit(other);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, node);
            }
        }
    }

    /// <summary>Two colliders, in either order, for as long as neither is switched off.</summary>
    readonly record struct Contact(Collider A, Collider B)
    {
        /// <summary>
        /// Taken when the contact is made. Appearance only grows, so switching either collider off
        /// and on makes this contact stale and unequal to a new one.
        /// </summary>
        readonly int appearances = A.Appearance + B.Appearance;

        public bool IsCurrent => A.IsRunning && B.IsRunning && appearances == A.Appearance + B.Appearance;

        public bool Equals(Contact other) =>
            appearances == other.appearances && ((A == other.A && B == other.B) || (A == other.B && B == other.A));

        /// <summary>
        /// XOR gives the same hash in either order, as Equals demands.
        /// </summary>
        public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();
    }
}
