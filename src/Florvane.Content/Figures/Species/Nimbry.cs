/*
 * Forms a lamb's head on a cloud. The cloud, its legs, drops and either Umbrella or Rainbow are
 * modelled in a frame scaled by the cloud size. That block closes before the head opens, so the
 * head is placed in outer units and its position has to bring in level and cloud itself.
 */
namespace Florvane.Content;

/// <summary>A lamb asleep in a rain cloud, under an umbrella and at last under a rainbow.</summary>
sealed class Nimbry : Creature
{
    const int Skin = 0x7FB8F5, Wool = 0xFFFFFF;
    static readonly Coat Rain = Coat.Glowing(0x3FA8FA, 0xB5ECFF);

    public override BodyPlan Plan => BodyPlan.Floating;

    protected override void Shape()
    {
        double level = By(.62, .8, .95), cloud = By(.3, .38, .48);
        using (At((0, level, -.1), cloud))
        {
            On(Joint.Body, 0);
            Clay(0, (1.1, .85, 1), Wool);
            // Odd puffs sit .12 higher than even ones (-.03 against -.15), which breaks up the
            // outline of the cloud.
            Around(7, i => Clay((0, -.15 + i % 2 * .12, .95), .52, Wool, .08), from: 25);
            Around(4, _ => Clay((0, .55, .5), .5, Wool, .08), from: 45);
            if (Grown) Mirror(() => Clay((1.5, -.2, 0), (.5, .38, .42), Wool));
            Tint((0, -1, 0), (2.6, 1.15, 2.4), By(0xBFDCFF, 0x9FC0F5, 0x8A9FE8));
            Mirror(() =>
            {
                On(Joint.Leg, (.5, -.6, 0));
                Limb([(.42, -.5, .55), (.45, -.9, .7)], .19, .17, Coat.Tipped(Skin, 0x3F62B8));
                Drop((.85, -.85, -.1), .5, Rain);
                if (Grown) Drop((.3, -1.2, 0), .5, Rain);
                if (Majestic) Drop((1.45, -.8, .1), .45, Rain);
            });
            // Majestic is tested first because Grown holds in the last stage too; the other order
            // would leave the rainbow undrawn.
            if (Majestic) Rainbow();
            else if (Grown) Umbrella();
        }

        using var face = Head((0, level + .12, cloud * .95), By(.29, .3, .32), Skin, blend: .05);
        Eyes(.46, -.05, .25, 0x2050C0, By(Gaze.Sweet, Gaze.Pretty, Gaze.Serene));
        Nose(-.3, .08, 0x3F62B8);
        Mouth(-.46, .17, Lips.Cat);
        Cheeks(.72, -.4);
        // The middle curl is higher and larger (.82, radius .44) than the outer two (.695, radius
        // .37), following the round of the head.
        foreach (double x in (ReadOnlySpan<double>)[-.5, 0, .5]) Ball((x, .82 - Math.Abs(x) * .25, .32), .44 - Math.Abs(x) * .14, Wool);
        Ears((.9, .15, .1), () => Ear([0, (.45, -.05, .1), (.85, -.4, .15)], .25, Skin, 0xFFC0D8, round: true));
        if (Grown) Mirror(() => Horn([(.6, .6, 0), (1, 1, 0), (.9, By(0, 1.3, 1.7), .1)], .2, Gilt));
        else Tuft([(0, 1.15, .2), (0, 1.85, .2)], .24, Rain);
    }

    void Umbrella()
    {
        using var place = Crest((.2, .7, -.3), turn: (-8, 0, -14));
        Limb([0, (0, 2.25, 0)], .045, .045, Gold);
        // The profile runs from the hollow underside at 1.5 out to the rim and back to the axis at
        // 2.1, so the stick, 2.25 long, pokes out on top.
        Lathe([(0, 1.5), (1.2, 1.15), (.9, 1.8), (0, 2.1)], Coat.Striped(0xFFF0A8, 0xFF7F9E, 6), pleats: 8, depth: .06);
    }

    void Rainbow()
    {
        int[] bands = [0x9A7BFF, 0x4FC8FF, 0x7FE06A, 0xFFDD55, 0xFF6F7F];
        using var place = At((0, 0, -.3));
        for (int i = 0; i < bands.Length; i++)
        {
            double radius = 1.3 + i * .16;
            // Seven steps of 30 degrees run from 0 to 180, an arch stretched by 1.2 in height.
            // Bands lie .16 apart but have radius .1, so neighbours overlap and leave no gaps.
            Limb([.. Enumerable.Range(0, 7).Select(step =>
                (Xyz)(Math.Cos(step * Math.PI / 6) * radius, Math.Sin(step * Math.PI / 6) * radius * 1.2, 0))],
                .1, .1, Coat.Glowing(bands[i]));
        }
        Mirror(() => Ball((1.75, 0, 0), (.5, .36, .4), (0xC5D8FF, Wool)));
    }
}
