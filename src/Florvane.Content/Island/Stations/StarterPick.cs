/*
 * Sets the scene in which a new player picks one of three eggs. The template builds the title, the
 * lights, a camera and the eggs, then gives the eggs, title and camera to an EggManager. Lay turns
 * each Choice into an egg with a trigger, a nest, a shell ready to shatter and a camera of its
 * own. Two small components keep the scene right afterwards: NightHaze holds the fog on, and
 * SweptAway clears the remains once the whole egg is inactive.
 */
using static Florvane.Content.IslandColors;

namespace Florvane.Content;

/// <summary>Three eggs that glow in the dark, on the road before a new player. The player stands at the origin and faces them.</summary>
public static class StarterPick
{
    /// <summary>
    /// Spacing also sets the trigger radius in Lay, half of it being 0.725. Neighbours stand about
    /// 1.5 apart, so at rest their triggers do not overlap.
    /// </summary>
    const float Spacing = 1.45f, Distance = 3.2f;

    static readonly Mesh Nest = new MeshBuilder("starter nest")
        .Torus(0.46f, 0.13f, Straw.Darker(0.25f), 12, 5).FadeTo(Straw).Lumpy(0.03f).At(0, 0.1f, 0).Glowing(0.6f)
        .Box(0.55f, 0.035f, 0.035f, Straw.Lighter(0.3f)).Turned(0, 16, 10).At(0, 0.2f, 0.52f).Glowing(0.7f).Around(8)
        .Build();

    static readonly EffectTemplate Fireflies = new("Fireflies", new Emitter(ParticleArt.Glow)
    {
        Burst = 14,
        Rate = 7,
        Life = (2, 4),
        Area = new(7, 5, 8),
        Speed = (0.1f, 0.4f),
        Size = (0.12f, 0.3f),
        SizeOverLife = Envelope.Pop,
        Colors = [Lamp, Pane],
        Additive = true,
    });

    static readonly EffectTemplate Moonlight = new("Moonlight", Emitters.Halo(0xFFE9C4, 8.5f) with { Facing = Facing.Ground });

    /// <summary>
    /// The name in each entry also becomes the node name and the egg's PetName, so renaming one
    /// changes more than a label. Place is a multiple of Spacing, counted from the middle egg.
    /// </summary>
    static readonly Choice[] Choices =
    [
        new("Bizun", StarterEggs.Leaf, 0x8CF060, Place: -1),
        new("Dragon", StarterEggs.Fire, 0xFF9040, Place: 0),
        new("Owl", StarterEggs.Arcane, 0xB98CFF, Place: 1),
    ];

    public static Template<EggManager> Template { get; } = new("Starter eggs", root =>
    {
        var canvas = root.WorldSign("Title", new(0, 3.3f, 0), onTop: true);
        canvas.Ribbon("starter_title", 960, Palette.Purple);
        Fireflies.Playing(root, new(0, 2.5f, 0));
        root.Add(new NightHaze());
        Moonlight.Playing(root, new(0, 0.03f, -Distance / 2));
        var camera = IslandCameras.CloseUp(root, "View", new(0, 5, -11.6f), new(0, 1.35f, -Distance));

        // It takes the view back slowly, so that the newborn has its moment.
        camera.Get<VirtualCamera>().BlendTime = 2.2f;
        // The camera stands beyond the eggs, at z -11.6, and looks back towards the origin, so
        // eggs and player are both in view.
        camera.Show();
        Egg[] eggs = [.. Choices.Select(choice => Lay(root, choice))];
        return root.Add(new EggManager { eggs = eggs, canvas = canvas, unlockEggCamera = camera });
    });

    /// <summary>The HUD's hint, under the eggs.</summary>
    public static Node BuildHint(RectNode hud)
    {
        var hint = hud.Layer("Starter hint");
        hint.Label("starter_hint", Lettering.Heading, 900).Bottom(380).Pulses();
        hint.Hand().Bottom(700);
        return hint;
    }

    /// <summary>
    /// The egg node has two separate children: the whole egg, with its aura, and the litter of nest
    /// and shards. Keeping them apart lets the whole egg be switched off while the litter stays,
    /// and lets the litter shrink without touching anything else under the egg.
    /// </summary>
    static Egg Lay(Node parent, Choice choice)
    {
        // The outer eggs come 0.4 nearer, to (±1.45, 0, -2.8), which is about 3.15 from the player
        // against 3.2 for the middle one. The three thus form a shallow arc at nearly equal reach.
        var at = new Vector3(choice.Place * Spacing, 0, -Distance + Math.Abs(choice.Place) * 0.4f);
        var egg = parent.Child(choice.Pet, at);
        egg.Add(new SphereCollider { Radius = Spacing / 2, Center = Vector3.Up * 0.65f, IsTrigger = true });
        egg.Bounces(Vector3.One, new(0.9f, 1.3f, 0.9f));

        var litter = egg.Child("Litter");
        var whole = egg.AddModel(choice.Lit, Material.Figure, shadow: true).Node;
        litter.AddModel(Nest);
        litter.Add(new SweptAway(whole));
        choice.Aura.Playing(whole, Vector3.Up * 0.04f);
        egg.Child("Shell", Vector3.Up * 0.3f).Add(new EggShatter
        {
            mainObjects = [whole],
            topRibs = [.. choice.Shell.TopShards.Select(shard => Piece(shard).Add(new Body { Floor = 0.12f }))],
            bottomRibs = [.. choice.Shell.BottomShards.Select(Piece)],
        });
        return egg.Add(new Egg
        {
            PetName = choice.Pet,
            unlockFx = Fx.EggOpen.Idle(egg, Vector3.Up * 0.7f),
            virtualCam = IslandCameras.CloseUp(
                parent, $"{choice.Pet} view", at + new Vector3(-1.5f, 2.1f, -4.8f), at + Vector3.Up * 0.85f, IslandCameras.CeremonyRank),
        });

        // Shards hang under the litter, not the shell node, so that SweptAway shrinks them
        // together with the nest.
        Node Piece(BreakableEgg.Shard shard) => litter.AddModel(shard.Mesh, at: shard.Position).Node;
    }

    /// <summary>The pick lifts the fog, but without some the whole track would be drawn, and the island beyond it.</summary>
    sealed class NightHaze : Component
    {
        /// <summary>
        /// Where nothing is drawn the component switches itself off, and the fog setting is left
        /// alone.
        /// </summary>
        protected override void OnCreate() => Enabled = App.IsDrawn;

        /// <summary>
        /// Set again on each late frame, so that it prevails over code that turned the fog off
        /// earlier in the same frame.
        /// </summary>
        protected override void OnLateFrame() => Atmosphere.Current.FogEnabled = true;
    }

    /// <summary>Shrinks the nest and the shards away once the newborn has left them.</summary>
    sealed class SweptAway(Node whole) : Component
    {
        /// <summary>
        /// Waits until the whole egg is inactive, then starts one shrink that ends 2.8 seconds
        /// later. Disabling itself is what keeps it to one: otherwise a new shrink would start on
        /// each frame.
        /// </summary>
        protected override void OnFrame()
        {
            if (whole.Active) return;
            Node.ScaleTo(0, 0.4f).Eased(Ease.InBack).After(2.4f);
            Enabled = false;
        }
    }

    /// <summary>
    /// The mesh and the aura are made when a Choice is constructed and are reused for each scene
    /// built from the template. A copy made with a changed Light or Shell would keep the old ones,
    /// because a record's copy does not run the property initializers again.
    /// </summary>
    sealed record Choice(string Pet, BreakableEgg Shell, Color Light, int Place)
    {
        public Mesh Lit { get; } = new MeshBuilder($"{Pet} egg").Add(Shell.Whole).Glowing(0.92f).Build();

        public EffectTemplate Aura { get; } = new(
            "Aura",
            Emitters.Halo(Light, 3.4f) with { Facing = Facing.Ground },
            Emitters.Motes(ParticleArt.Sparkle, 5, 0.65f, 0.26f, Light.Lighter(0.5f)));
    }
}
