namespace Florvane.Content;

/// <summary>A sculpt of a pet or a guard, with the limbs that most of them have.</summary>
abstract class Creature : Sculpt
{
    public abstract BodyPlan Plan { get; }

    /// <summary>0 for the baby, 1 for the bold form and 2 for the majestic one.</summary>
    public int Form { get; init; }

    protected bool Grown => Form > 0;
    protected bool Majestic => Form == 2;

    /// <summary>Picks a value by form.</summary>
    protected T By<T>(T baby, T bold, T majestic) => Form == 0 ? baby : Form == 1 ? bold : majestic;

    /// <summary>Two short legs on oval feet.</summary>
    protected void Legs(double x, double hip, double radius, Coat leg, Coat foot, Color? claws = null) => Mirror(() =>
    {
        On(Joint.Leg, (x, hip, 0));
        Limb([(x, hip, 0), (x * 1.08, radius, 0)], radius * 1.15, radius * .85, leg);
        using var sole = At((x * 1.12, radius * .62, radius * .45), radius, (0, 14, 0));
        Ball(0, (1.05, .66, 1.45), foot);
        if (claws is not { } nail) return;
        foreach (double toe in (ReadOnlySpan<double>)[-.5, 0, .5]) Horn([(toe, 0, .9), (toe * 1.25, -.3, 1.8)], .3, nail);
    });

    /// <summary>Two arms, with whatever <paramref name="hand"/> models about the end of each, in units of its radius.</summary>
    protected void Arms(Xyz shoulder, Xyz wrist, double radius, Coat coat, Action? hand = null) => Mirror(() =>
    {
        On(Joint.Arm, shoulder, (shoulder.Vector + wrist.Vector) / 2);
        Limb([shoulder, wrist], radius, radius * .95, coat);
        using (At(wrist, radius)) hand?.Invoke();
    });

    /// <summary>Four legs that stand <paramref name="x"/> out, at <paramref name="front"/> and <paramref name="back"/>.</summary>
    protected void FourLegs(double x, double front, double back, double hip, double radius, Color leg, Color foot, double taper = .8) =>
        Mirror(() =>
        {
            foreach (var (joint, z) in (ReadOnlySpan<(Joint, double)>)[(Joint.Arm, front), (Joint.Leg, back)])
            {
                double ankle = radius * taper;
                On(joint, (x, hip, z));
                Limb([(x * .9, hip, z), (x, ankle * 1.2, z)], radius, ankle, leg);
                Ball((x, ankle * .8, z + ankle * .2), (ankle * 1.16, ankle * .85, ankle * 1.35), foot);
            }
        });

    /// <summary>A pair of ears, horns or feelers that trail behind the head. The shape is modelled about <paramref name="root"/>.</summary>
    protected void Ears(Xyz root, Action shape, Xyz turn = default) => Pair(Joint.Ear, root, 1, turn, shape);

    /// <summary>A pair of wings of a given span.</summary>
    protected void Wings(Xyz root, double span, Xyz turn, Action shape) => Pair(Joint.Wing, root, span, turn, shape);

    /// <summary>Something that sways on the head, modelled about <paramref name="root"/> until disposed.</summary>
    protected Scope Crest(Xyz root, double scale = 1, Xyz turn = default)
    {
        var scope = At(root, scale, turn);
        On(Joint.Crest, 0);
        return scope;
    }

    /// <summary>A tail, modelled about <paramref name="root"/> until disposed.</summary>
    protected Scope Tail(Xyz root, double scale = 1, Xyz turn = default, Xyz? bend = null)
    {
        var scope = At(root, scale, turn);
        On(Joint.Tail, 0, bend ?? (0, .2, -.45));
        return scope;
    }

    /// <summary>Charms that circle the figure, each modelled about its own middle.</summary>
    protected void Orbit(int count, double radius, double height, Action charm)
    {
        for (int i = 0; i < count; i++)
        {
            double angle = 1 + Math.Tau * i / count;
            using var place = At((Math.Sin(angle) * radius, height + i % 2 * radius * .22, Math.Cos(angle) * radius));
            On(Joint.Orbit);
            charm();
        }
    }

    /// <summary>A collar of shapes that point outwards, each modelled along +z from the neck.</summary>
    protected void Ruff(Xyz neck, double size, int count, Action shape)
    {
        using (At(neck, size)) Around(count, _ => shape());
    }

    void Pair(Joint joint, Xyz root, double scale, Xyz turn, Action shape) => Mirror(() =>
    {
        using var place = At(root, scale, turn);
        On(joint, 0);
        shape();
    });
}
