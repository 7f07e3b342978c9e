/*
 * Draws the versus picture as two animations: a clash, in which both halves, the emblem and a
 * flash come in, and a standoff that sways. The constructor builds the parts from back to front
 * and gives the two pose methods to an AnimatedPicture. Each pose is worked out from the time
 * alone, with nothing carried over from the frame before. The standoff sets only what it moves, so
 * it counts on the clash having run to its end.
 */
namespace Florvane.Content;

/// <summary>The animated picture of the versus screen.</summary>
sealed class VersusPicture
{
    public const string Clash = "clash", Standoff = "standoff";

    const float SeamHeight = 220, SeamTilt = 11, ImpactTime = 0.65f, ClashSeconds = 1.1f, StandoffSeconds = 2.4f;

    /// <summary>
    /// Both halves, the bolt and the emblem hang from the seam, so one move or tilt of it carries
    /// them all.
    /// </summary>
    readonly RectNode seam;
    readonly Image bolt, emblem, flash;

    public VersusPicture(RectNode screen)
    {
        var root = screen.Layer("Picture");
        seam = root.Group("Seam").At(0, SeamHeight).Turned(SeamTilt);
        Opponent = new(seam, Palette.Red, direction: 1);
        Player = new(seam, Palette.Blue, direction: -1);
        bolt = seam.Picture(Bolt, 1240, 130);
        emblem = seam.Icon(Emblem, 400);
        // The flash belongs to the root, so it fills the screen and neither tilts nor shakes with
        // the seam.
        flash = root.Picture(null).Stretched();
        Animation = root.Add(new AnimatedPicture
        {
            Animations =
            [
                new(Clash, ClashSeconds, PoseClash) { Events = [(ImpactTime, "impact")] },
                new(Standoff, StandoffSeconds, PoseStandoff),
            ],
        });
        // The handler does not look at which event it gets. The impact is the only one declared,
        // and a second would play the same sound.
        Animation.EventRaised += _ => SoundManager.Instance.PlayOneShot("pet_hit");
    }

    public AnimatedPicture Animation { get; }
    public Side Player { get; }
    public Side Opponent { get; }

    static Sprite Bolt { get; } = Paint.Sprite("versus bolt", 1240, 130, sharpness: 0.7f, drawing: pen => pen
        .Solid("M-20 40L170 18L200 48L400 14L430 46L620 20L810 50L840 16L1040 48L1070 18L1260 40V92L1090 78L1060 112L860 80L830 114" +
            "L620 90L410 112L380 80L180 114L150 82L-20 94Z", Palette.Gold)
        .Line("M-20 66L160 50L190 80L390 48L420 78L620 56L820 82L850 48L1050 80L1080 48L1260 66", Color.White, 12));

    static Sprite Emblem { get; } = Paint.Sprite("versus emblem", 100, 100, sharpness: 4, drawing: pen =>
    {
        pen.Edge = 2.2f;
        pen.Solid(Figure2D.Star(50, 50, 46, points: 12, waist: 0.76f), Palette.Orange)
            .Fill(Figure2D.Circle(50, 50, 31), Palette.Gold)
            .Rod("M26 35L36 65L48 35", Color.White, 8.5f)
            .Rod("M75 38C66 30 55 38 60 46C63 51 73 50 73 58C72 67 60 67 54 61", Color.White, 8.5f);
    });

    void PoseClash(float time)
    {
        // The grounds start first and the trainers follow at 0.15. OutBack goes past 1 before it
        // settles, so a trainer overshoots its place and slides back.
        foreach (var side in (ReadOnlySpan<Side>)[Player, Opponent])
            side.Enter(ground: time.Over(0, 0.3f, Ease.OutCubic), trainer: time.Over(0.15f, 0.55f, Ease.OutBack));

        // As this goes from 0 to 1 the emblem shrinks from 3.2 to 1 and turns opaque, so it seems
        // to drop onto the seam. It lands at ImpactTime, together with the sound and the flash.
        float fall = time.Over(0.42f, ImpactTime, Ease.InCubic);
        // Without the test the time before the impact would give 1 - 0, a full flash from the
        // first frame.
        float afterglow = time < ImpactTime ? 0 : 1 - time.Over(ImpactTime, ClashSeconds, Ease.OutQuad);
        bolt.Node.LocalScale = new(time.Over(0.25f, 0.45f, Ease.OutQuad), 1, 1);
        emblem.Scaled(3.2f - 2.2f * fall).Alpha = fall;
        flash.Alpha = afterglow * 0.7f;
        flash.Node.Active = afterglow > 0;
        // The shake fades with the afterglow, so the seam comes to rest exactly at SeamHeight.
        seam.At(MathF.Sin(time * 70) * 22 * afterglow, SeamHeight + MathF.Cos(time * 55) * 16 * afterglow);
    }

    void PoseStandoff(float time)
    {
        // One full sine over the 2.4 seconds is 0 at both ends, so the loop has no jump, and it
        // begins where the clash ends. The square below makes the emblem swell twice a turn while
        // it rocks once.
        float wave = MathF.Sin(time / StandoffSeconds * MathF.Tau);
        emblem.Scaled(1 + 0.07f * wave * wave).Turned(4 * wave);
        Player.Portrait.At(0, 10 * wave);
        Opponent.Portrait.At(0, -10 * wave);
    }

    /// <summary>One trainer's half, above the seam or below it.</summary>
    public sealed class Side
    {
        const float GroundHeight = 1320;

        readonly int direction;
        readonly RectNode ground, trainer;

        /// <summary>
        /// A direction of 1 puts the half above the seam and -1 below, with every offset mirrored.
        /// The trainer is turned back by SeamTilt, which keeps the portrait upright.
        /// </summary>
        public Side(RectNode seam, Color color, int direction)
        {
            this.direction = direction;
            ground = seam.Picture(Surfaces.Wash(color), 1560, GroundHeight).Rect;
            trainer = seam.Group("Trainer").Turned(-SeamTilt);
            var place = trainer.Group("Portrait").At(direction * 225, direction * 20);
            place.Rays(760, Color.White.WithAlpha(0.35f));
            Portrait = place.Icon(null, 540);
            var plate = trainer.Slab(color.Darker(0.3f), 450, 140).At(direction * -270, direction * -10).Turned(SeamTilt / 2);
            Name = plate.Label("", Lettering.Title with { Size = 70 }, 380).At(0, 6);
        }

        public Image Portrait { get; }
        public Text Name { get; }

        /// <summary>Each share runs from 0, off the screen, to 1.</summary>
        public void Enter(float ground, float trainer)
        {
            // At 1 the centre is half a height from the seam, 660, so the edge lies on it; at 0 it
            // is 1980 away. The parameters hide the fields of the same name, hence the this.
            this.ground.At(0, direction * GroundHeight * (1.5f - ground));
            // At 0 the trainer is a whole screen width out, the opponent to the right and the
            // player to the left.
            this.trainer.At(direction * (60 + Screen.Width * (1 - trainer)), direction * 345);
        }
    }
}
