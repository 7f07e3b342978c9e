namespace Florvane.Content;

/// <summary>
/// Thins out any building or tree below its node for as long as that stands between the camera and the player, and the pets that
/// sit large in the pet house and on the legend's pedestal.
/// </summary>
public sealed class SeeThrough(Player player) : Component
{
    const float TallerThan = 2.6f, NarrowerThan = 12, Thinned = 0.28f, FadeSpeed = 4, ChestHeight = 1.1f;

    // Roofs and crowns do not fill the corners of their boxes.
    static readonly Vector3 Core = new(0.95f, 0.9f, 0.9f);

    // Pales it to glass: a red roof over green grass would only make mud.
    static readonly Color Frost = 0x70A8A8;

    List<MeshRenderer> tall = [];
    Sitter companion = null!, legend = null!;

    protected override void OnStart()
    {
        Enabled = App.IsDrawn;
        tall = Node.FindAllInChildren<MeshRenderer>(includeInactive: true).FindAll(MayHide);
        var pedestal = Node.GetInChildren<LengenaryPet>().Node;
        (companion, legend) = (new(() => player.Pet.HasModel ? player.Pet.PetModel : null), new(() => pedestal.FindInChildren<PetModel>()));
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Node.Position is not { } eye) return;
        var chest = player.Node.Position + Vector3.Up * ChestHeight;
        foreach (var model in tall) Fade(model, Blocks(model.Bounds, eye, chest));

        // A pet's own look is left alone whenever it is in no one's way.
        foreach (var model in companion.Parts) FadeIfNeedBe(model, eye, chest);
        foreach (var model in legend.Parts) FadeIfNeedBe(model, eye, chest);
    }

    static void FadeIfNeedBe(MeshRenderer model, Vector3 eye, Vector3 chest)
    {
        if (Blocks(model.Bounds, eye, chest) is var isInTheWay && (isInTheWay || model.Tint.A < 1)) Fade(model, isInTheWay);
    }

    // Tall scenery, and the emblems that float over the shops' roofs.
    static bool MayHide(MeshRenderer model) => model.Material == Material.Scenery
        ? model.Mesh.Bounds.Size is { Y: > TallerThan, X: < NarrowerThan }
        : model.Bounds.Min.Y > TallerThan && model.Node.FindInParents<CoinUnlockBuilding>() is not null;

    static void Fade(MeshRenderer model, bool isInTheWay)
    {
        model.Tint = model.Tint.WithAlpha(Maths.MoveTowards(model.Tint.A, isInTheWay ? Thinned : 1, FadeSpeed * Time.UnscaledDelta));
        model.Emission = Color.Lerp(Frost, Color.Black, Maths.InverseLerp(Thinned, 1, model.Tint.A));
    }

    static bool Blocks(Bounds box, Vector3 from, Vector3 to)
    {
        var (reach, way) = (box.Extents * Core, to - from);
        var a = (box.Center - reach - from) / way;
        var b = (box.Center + reach - from) / way;
        var (enters, leaves) = (Vector3.Min(a, b), Vector3.Max(a, b));
        float lastEntry = MathF.Max(MathF.Max(enters.X, enters.Y), MathF.Max(enters.Z, 0));
        float firstExit = MathF.Min(MathF.Min(leaves.X, leaves.Y), MathF.Min(leaves.Z, 1));
        return lastEntry < firstExit;
    }

    /// <summary>The parts of a pet whose model may change.</summary>
    sealed class Sitter(Func<PetModel?> find)
    {
        PetModel? model;
        List<MeshRenderer> parts = [];

        public List<MeshRenderer> Parts
        {
            get
            {
                var now = find();
                if (now == model) return parts;
                // A model that is put away may be shown again elsewhere, so it goes as it came.
                foreach (var part in parts.Where(part => part.Tint.A < 1)) (part.Tint, part.Emission) = (part.Tint.WithAlpha(1), Color.Black);
                (model, parts) = (now, now?.Node.FindAllInChildren<MeshRenderer>() ?? []);
                return parts;
            }
        }
    }
}
