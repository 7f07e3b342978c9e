/*
 * Builds the gate where a duel starts: one shared arch mesh, an obstacle round its foot, the
 * trainer's figures, two signs and a pad to walk onto. Build hangs them all on one node, then adds
 * a DuelGate there that holds the figures, the pad and the cooldown counter.
 */
using static Florvane.Content.LeagueColors;

namespace Florvane.Content;

/// <summary>The arch on the island under which the current opponent waits. It faces -z.</summary>
public static class DuelGateStation
{
    /// <summary>
    /// The lintel, the glowing sheet and the obstacle take their widths from PillarX, so they
    /// follow when the pillars move. At 1.9 the lintel is 4.9 wide, and the sheet is 3.1, which
    /// fills the 3.02 between the shafts and runs slightly into both.
    /// </summary>
    const float PillarX = 1.9f, PillarZ = 0.5f, StepHeight = 0.2f;

    static Mesh Arch { get; } = new MeshBuilder("duel gate")
        .Cylinder(1, StepHeight, Gold, 16, bevel: 0.05f)
        .Disc(0.84f, Crimson, 16).At(0, StepHeight + 0.01f, 0)
        .Group(pillar => pillar
            .Box(1.05f, 0.4f, 1.05f, DarkStone, bevel: 0.08f)
            .Box(0.78f, 2.8f, 0.78f, Stone, bevel: 0.06f).FadeTo(PaleStone)
            .Extrude(Outlines.Of(-0.26f, 1.3f, -0.26f, 0.25f, 0, 0, 0.26f, 0.25f, 0.26f, 1.3f), 0.06f, Crimson).At(0, 1.2f, -0.41f)
            .Extrude(Outlines.Star(0.18f, 0.08f), 0.05f, Gold).At(0, 2, -0.45f)
            .Add(DuskArena.Brazier).Scaled(0.62f).At(0, 2.5f, 0)).At(PillarX, 0, PillarZ).Mirrored()
        .Box(2 * PillarX + 1.1f, 0.55f, 0.95f, Stone, bevel: 0.1f).At(0, 2.7f, PillarZ).FadeTo(PaleStone)
        .Box(2 * PillarX - 0.7f, 2.7f, 0.15f, 0xB03CFF).At(0, 0, PillarZ + 0.3f).FadeTo(DarkStone).Glowing(0.7f)
        .Group(sword => sword
            .Extrude(Outlines.Of(-0.14f, -0.5f, 0.14f, -0.5f, 0.14f, 0.85f, 0, 1.1f, -0.14f, 0.85f), 0.08f, 0xE9F1FF)
            .Box(0.6f, 0.14f, 0.14f, Gold).At(0, -0.62f, 0)
            .Cylinder(0.07f, 0.35f, Crimson, 6).At(0, -0.95f, 0)).Turned(0, 0, 40).At(0, 3.85f, PillarZ - 0.3f).Mirrored()
        .Cylinder(0.85f, 0.2f, Gold, 16, bevel: 0.05f).Turned(90, 0, 0).At(0, 3.8f, PillarZ - 0.15f)
        .Cylinder(0.7f, 0.2f, Crimson, 16).Turned(90, 0, 0).At(0, 3.8f, PillarZ - 0.19f)
        .Build();

    public static DuelGate Build(Node parent)
    {
        var gate = parent.Child("Duel gate");
        gate.AddModel(Arch, shadow: true);
        // The pillars, and the step before them where the trainer stands.
        const float Side = PillarX + 0.5f;
        // Side comes to 2.4. The outline is given about a child that sits 0.2 further back, so its
        // z of -1 to 0.85 becomes -0.8 to 1.05 at the gate, enough to take in the pillar bases,
        // which end at 1.025.
        gate.Child("Arch", new(0, 0, 0.2f)).Add(new NavObstacle(Outlines.Of(
            -Side, -0.75f, -1, -0.75f, -0.6f, -1, 0.6f, -1, 1, -0.75f, Side, -0.75f, Side, 0.85f, -Side, 0.85f)));
        // The figures stand on top of the step, not in it, and the half turn makes them look the
        // way the gate faces.
        var trainer = gate.Child("Trainer", Vector3.Up * StepHeight);
        trainer.LocalEuler = new(0, 180, 0);

        var name = gate.WorldSign("Name", new(0, 2.9f, PillarZ - 0.52f), facesCamera: false);
        name.Label("battle_duel", Lettering.Title with { Size = 88 }, 560);
        var clock = gate.WorldSign("Cooldown", new(0, 4.1f, -0.6f)).Counter(Icons.Clock, 440, 130);

        // The pad's centre lies 1.6 in front of the obstacle's foremost edge at -0.8, so it can be
        // walked onto.
        var area = WalkInPad.Build(gate, new(0, 0, -2.4f), Palette.Red, Icons.Battle);

        // It fills again behind a player who backs out of the versus screen, who needs the time to step off.
        area.customFillTime = true;
        area.fillTime = 1.8f;
        var looks = People.BuildTrainers(trainer);
        return gate.Add(new DuelGate { enemySkin = looks, interactArea = area, timeGroup = clock.Node, timeText = clock.Text });
    }
}
