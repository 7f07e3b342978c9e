/*
 * Builds a grid in OnStart, with pets along x and levels along z, and remembers each model with
 * its pet and level. OnFrame then reads the poses afresh, so a pose that changes while the scene
 * runs shows at once.
 */
namespace Florvane.Game;

/// <summary>Stands every form of every pet on a copy of the upgrade house's seat, to check the poses side by side.</summary>
public sealed class PetPlacesTest : Component
{
    static ReadOnlySpan<int> Levels => [5, 10, 15];

    readonly List<(Node Model, string Pet, int Level)> placed = [];

    public required Template petHouseModel { get; init; }
    public float spacing { get; init; } = 2;

    protected override void OnStart()
    {
        foreach (var (i, pet) in PetDataManager.Instance.Pets.Index())
            for (int k = 0; k < Levels.Length; k++)
            {
                // A form without a model leaves its place empty, and the others keep theirs.
                if (PetManager.Instance.InstancePet(pet.Name, Levels[k]) is not { } model) continue;
                var house = petHouseModel.Instantiate(Node);
                // With a spacing of 2, the pet at index 3 and level 15 (k = 2) stands at (6, 0,
                // 4).
                house.LocalPosition = new Vector3(i, 0, k) * spacing;
                model.Node.AttachTo(house.FindChild("PetHolder")!);
                model.PlayAnimation(model.Idle);
                placed.Add((model.Node, pet.Name, Levels[k]));
            }
    }

    protected override void OnFrame()
    {
        foreach (var (model, pet, level) in placed)
        {
            var pose = PetupgradeHouse.GetPetTransformStore(pet, level);
            (model.LocalPosition, model.LocalScale) = (pose.Position, pose.Scale);
        }
    }
}
