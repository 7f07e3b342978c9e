/*
 * Lays a springboard that launches the runner, and a row of pickups along the curve of the jump.
 * The curve is worked out from the launch speed, gravity and running speed when the piece is laid,
 * so a later change of running speed does not move the pickups.
 */
namespace Florvane.Content;

/// <summary>Springboards, and the flight that they give.</summary>
public static class JumpPads
{
    /// <summary>
    /// PlayerRig gives the same speed and gravity to the jump state, which keeps the runner on the
    /// line of pickups.
    /// </summary>
    public const float LaunchSpeed = 12, Gravity = -18, Length = 34;
    const float PadAt = 7, PadRadius = 0.95f;
    const int ArcCount = 7;

    static Mesh Frame { get; } = new MeshBuilder("jump pad frame")
        .Cylinder(PadRadius + 0.1f, 0.14f, 0x3E4A9E, sides: 16, bevel: 0.04f)
        .Torus(PadRadius, 0.14f, 0xFFD23F, sides: 16).Striped(Color.White, 8).At(0, 0.2f, 0)
        .Build();

    static Mesh Cushion { get; } = new MeshBuilder("jump pad cushion")
        .Dome(PadRadius - 0.08f, 0.12f, 0x2BD9A4, sides: 16).At(0, 0.18f, 0).Glowing(0.3f)
        .Slab(Outlines.Of(0, 0.55f, -0.5f, 0, -0.2f, 0, -0.2f, -0.45f, 0.2f, -0.45f, 0.2f, 0, 0.5f, 0), 0.06f, Color.White)
        .At(0, 0.27f, 0).Glowing()
        .Build();

    static EffectTemplate Updraught { get; } = new("Updraught", new Emitter(ParticleArt.Ring)
    {
        Rate = 2.5f,
        Life = 1,
        Lift = 1.6f,
        Size = 1.8f,
        Facing = Facing.Ground,
        Offset = new(0, 0.3f, 0),
        Colors = [0x4BF0C0],
    });

    public static Piece WithArc(float lane, Loot loot) => stretch =>
    {
        var pad = stretch.Place("Jump Pad", PadAt, lane);
        pad.AddModel(Frame, Material.Figure);
        var cushion = pad.AddModel(Cushion).Node;
        Updraught.Playing(pad);
        pad.Add(new BoxCollider { Size = new(PadRadius * 2, 1, 0.4f), Center = new(0, 0.5f, 0.2f), IsTrigger = true });
        pad.Add(new JumpPad()).OnLaunch += () => cushion.PunchScale(new(0, 3, 0), 0.5f);

        const float FlightTime = -2 * LaunchSpeed / Gravity, ChestHeight = 0.9f;
        float speed = PlayerSetting.Instance.RunSpeed * Player.JumpSpeedFactor;
        for (int i = 1; i <= ArcCount; i++)
        {
            // The flight lasts 24 / 18 = 1.33 s and is cut into eight parts, so the seven pickups
            // leave out take-off and landing. The fourth comes at 0.67 s, where the rise is 4 and
            // the pickup's height 4.9.
            float time = FlightTime * i / (ArcCount + 1);
            loot.Place(stretch, PadAt + speed * time, lane, ChestHeight + (LaunchSpeed + Gravity * time / 2) * time);
        }
    };
}
