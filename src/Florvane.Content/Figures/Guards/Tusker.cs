/*
 * Builds a four-legged figure in one pass through Shape: trunk, ridge and legs first, then the
 * face, nose ring, tusks and ears inside the frame that Head opens.
 */
namespace Florvane.Content;

/// <summary>A boar with a ring in its nose and a fiery ridge.</summary>
sealed class Tusker : Creature
{
    const int Hide = 0xB5653C, Dark = 0x5E3430, Snout = 0xFFA39A;

    public override BodyPlan Plan => BodyPlan.FourLegged;

    protected override void Shape()
    {
        On(Joint.Body, (0, .6, -.3));
        Clay((0, .85, -.25), (.66, .62, .75), Hide);
        Tint((0, 1.5, -.4), (.7, .7, 1.1), Dark);
        FourLegs(.42, .18, -.62, .55, .22, Hide, Dark);
        // Squaring i makes the ridge drop faster towards the rear: the tufts are rooted at heights
        // 1.4, 1.37, 1.28, 1.13 and .92, while each root sits an even .27 further back.
        for (int i = 0; i < 5; i++)
            Tuft([(0, 1.4 - i * i * .03, .5 - i * .27), (0, 1.85 - i * i * .04, .35 - i * .3), (0, 2.1 - i * i * .05, .05 - i * .3)], .2,
                (0xE8402F, 0xFFA030));
        // Stays open until Shape returns, so the parts below are placed within the head's frame.
        using var head = Head((0, 1, .45), .62, Hide, blend: .3);
        Clay((0, -.3, .7), (.55, .42, .5), Hide, .2);
        Eyes(.48, .25, .21, 0xFFC93C, Gaze.Fierce);
        Ball((0, -.24, 1.16), (.42, .31, .16), Snout);
        using (At((0, -.52, 1.28), turn: (80, 0, 0))) Ring(0, .2, .05, Gold);
        Mirror(() =>
        {
            Ball((.16, -.2, 1.29), (.07, .11, .04), Dark);
            Horn([(.4, -.5, .8), (.85, -.35, 1.05), (.95, .25, 1.15)], .18, Ivory);
        });
        Ears((.7, .55, 0), () => Ear([0, (.35, .35, 0), (.75, .5, .1)], .32, Hide, Snout));
    }
}
