namespace Florvane.Content;

/// <summary>Who stands where, in the stage's own space. The player's side is -z.</summary>
static class StageMarks
{
    public static Vector3 PlayerPet => Vector3.Back * FighterRig.Gap / 2;
    public static Vector3 EnemyPet => Vector3.Forward * FighterRig.Gap / 2;
    public static Vector3 Player => new(0.6f, 0, -6.1f);
    public static Vector3 Trainer => new(0.9f, 0, 6.2f);

    /// <summary>A ring on the floor for each side's pet.</summary>
    public static Mesh Rings(Color player, Color enemy) => new MeshBuilder("stage rings")
        .Disc(1.4f, player, 28, hole: 1.22f).At(PlayerPet with { Y = 0.02f })
        .Disc(1.4f, enemy, 28, hole: 1.22f).At(EnemyPet with { Y = 0.02f })
        .Build();

    /// <summary>Stands a model around the stage, so many degrees clockwise from the far end.</summary>
    public static void Scatter(Node arena, Mesh model, float degrees, float radius, float scale, float height = 0)
    {
        var node = arena.AddModel(model, at: Outlines.Polar(90 - degrees, radius).OnGround(height)).Node;
        node.LocalScale = new(scale);
        node.LocalEuler = new(0, degrees * 7, 0);
    }
}
