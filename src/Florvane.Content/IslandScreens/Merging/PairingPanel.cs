/*
 * Builds the panel where two pets are picked and merged, and hands its controls and animations to
 * a UIMatchMerge component. Build lays out a stage with two seats, a hidden egg and a shelf with
 * the pet grid. Two clips share that stage: Appear sets the resting scene, and Match whirls the
 * pets into the middle while the stage moves to the height of the egg. Both work out their poses
 * from the time they are given, so neither keeps state between frames.
 */
namespace Florvane.Content;

/// <summary>Two lawns to fill with grown pets, who then whirl together into an egg.</summary>
static class PairingPanel
{
    /// <summary>
    /// MatchSeconds is both the length of the matching clip and the end of its closing movements.
    /// The last of these starts at 1.85 seconds, so a shorter clip needs the start times in Match
    /// moved too.
    /// </summary>
    const float PortraitSize = 480, StagePlace = 640, Apart = 270, MatchSeconds = 2;

    public static void Build(RectNode panel)
    {
        panel.Ribbon("merge_title", 760, Palette.Pink).Top(250);
        var stage = panel.Group("Stage").Top(StagePlace);
        var halo = stage.Group("Halo");
        halo.Rays(1300);
        UiFx.Sparkles(halo.Group("Air", 800, 700));
        Seat[] seats = [new(stage, 0), new(stage, 1)];
        var heart = stage.Icon(Icons.Merge, 130);
        var flash = stage.Glow(900, Palette.Gold.Lighter(0.7f));
        var egg = new NestedEgg(panel).Top(MergeScreen.EggPlace).Hidden();
        UiFx.Reveal(egg.Rect).PlaysOnEnable = true;

        var shelf = panel.Panel(1020, 700).Named("Shelf").Top(1430);
        shelf.Label("merge_rule", Lettering.Note, 880).WithParameter("level", PetData.MaxLevel).Top(62);
        var tip = panel.Bubble(720, 110).Named("Tip").Top(1010);
        tip.Label("merge_tip", Lettering.Body, 660);

        panel.Add(new UIMatchMerge
        {
            uiPetSelect = shelf.PetGrid(heading: 90),
            tip = tip.Node,
            matchButton = MatchButton(panel),
            cancelButton = panel.LinkButton("Cancel", "cancel").Bottom(220).PopsIn(),
            petImages = [.. seats.Select(seat => seat.Portrait)],
            lightAnimators = [.. seats.Select(seat => seat.Light)],
            pet1Hightlight = seats[0].Highlight,
            pet2Hightlight = seats[1].Highlight,
            clipPlayer = stage.Animated(
                new("appear", 0.5f, Appear),
                new("matching", MatchSeconds, Match) { Events = [(0, "shield_up")] }).Sounding(),
            eggAnimator = egg.Animated(
                new PictureAnimation("egg", NestedEgg.Landed + 0.4f, egg.Arrive) { Events = [(0, "pet_upgrade_level_basic")] }).Sounding(),
        });

        // Also undoes what Match leaves behind: a lowered stage, a visible halo and pets shrunk to
        // nothing.
        void Appear(float time)
        {
            float grown = time.Over(0, 0.4f, Ease.OutBack);
            foreach (var seat in seats)
            {
                seat.Ground.Pose(new(seat.Side * Apart, 0), grown);
                seat.Pet.Pose(new(seat.Side * Apart, 0));
            }
            stage.Top(StagePlace);
            heart.Pose(scale: time.Over(0.2f, 0.5f, Ease.OutBack));
            flash.Pose(scale: 0);
            halo.Hide();
        }

        void Match(float time)
        {
            // Drives the turn, the distance and the size together, so the pets vanish just as they
            // reach the middle. InQuad makes a slow start: at 1.2 seconds, halfway, drawn is 0.25.
            float drawn = time.Over(0.4f, MatchSeconds, Ease.InQuad);
            var (sin, cos) = MathF.SinCos(drawn * 2.5f * MathF.Tau);
            foreach (var seat in seats)
            {
                seat.Ground.Pose(new(seat.Side * Apart, 0), 1 - time.Over(0.3f, 0.7f, Ease.InBack));
                // Side keeps the pets at opposite ends of the orbit. At drawn 0 the right one is
                // at (270, 0), where Appear left it, so the change of clip causes no jump.
                var orbit = new Vector2(cos, sin * 0.6f) * seat.Side * Apart * (1 - drawn);
                seat.Pet.Pose(orbit + new Vector2(0, 70 * time.Arc(0, 0.4f)), 1 - drawn);
            }
            stage.Top(Maths.Lerp(StagePlace, MergeScreen.EggPlace, time.Over(0.3f, 1, Ease.InOutSine)));
            // Grows from 1 to 2 in the first second, holds, then shrinks to 0 by the end.
            heart.Pose(scale: 1 + time.Over(0, 1) - 2 * time.Over(1.5f, MatchSeconds, Ease.InQuad));
            halo.Show();
            halo.Pose(scale: time.Over(0.1f, 0.8f, Ease.OutCubic) - time.Over(1.7f, MatchSeconds), angle: 200 * drawn);
            flash.Pose(scale: 1.3f * time.Over(0.8f, 1.7f) - 1.3f * time.Over(1.85f, MatchSeconds));
        }
    }

    // What the merge brings and what it costs come and go with its button.
    static Button MatchButton(RectNode panel)
    {
        var button = panel.MainButton("Merge", "merge_start", 560, 160).WithIcon(Icons.Merge).Bottom(370);
        var promise = button.Rect.Group("Promise").At(0, 410);
        promise.Rays(480);
        promise.Icon(EggArt.Whole, 280).Wiggles(8).Icon(Icons.Question, 110).TopRight(30, 60);
        button.Rect.Label("merge_cost", Lettering.Label with { Size = 40 }, 900, 110).At(0, 170);
        return button;
    }

    /// <summary>
    /// One place on the stage. Ground and Pet are separate groups because Match shrinks the lawn on
    /// the spot while the pet flies off.
    /// </summary>
    sealed class Seat
    {
        public Seat(RectNode stage, int slot)
        {
            // Slot 0 gives -1, the left, and slot 1 gives 1, the right.
            Side = slot * 2 - 1;
            Ground = stage.Group("Seat");
            var light = Ground.Group("Light");
            light.Rays(640);
            Light = light.Animated(
                new(UIMatchMerge.LightOn, 1.4f, time => light.Pose(scale: 1 + 0.1f * time.Arc(0, 1.4f))),
                new(UIMatchMerge.LightIdle, 1, _ => light.Pose(scale: 0.6f)));
            Ground.Lawn(PortraitSize);
            var vacancy = Ground.Icon(Icons.Pets, 170).At(0, -60).Tinted(Color.White.WithAlpha(0.3f));

            Pet = stage.Group("Pet");
            Portrait = Pet.Portrait(PortraitSize, slot).Node;
            // A portrait scaled to zero counts as an empty seat. Match scales the Pet group around
            // it, so the paw mark stays away during the whirl.
            Ground.Add(new ShownWhile(vacancy.Node, () => Portrait.LocalScale.X <= 0));
            var ring = Pet.Icon(Surfaces.Ring, PortraitSize).Tinted(Color.Clear);
            Highlight = ring.Animated(new PictureAnimation(UIMatchMerge.hl_string, 0.6f, time =>
            {
                ring.Pose(scale: 0.3f + time.Over(0, 0.6f, Ease.OutCubic));
                ring.Color = Palette.Gold.WithAlpha(1 - time.Over(0.1f, 0.6f));
            }));
        }

        public float Side { get; }
        public RectNode Ground { get; }
        public RectNode Pet { get; }
        public Node Portrait { get; }
        public AnimatedPicture Light { get; }
        public AnimatedPicture Highlight { get; }
    }
}
