/*
 * Holds a team slot, which ScaledFrom copies with power percent of a rival's strength: power 150
 * of damage 40 gives 60.
 */
namespace Florvane.Game;

/// <summary>One member of a trainer's team.</summary>
public sealed record PetEnemy(string petName, int petLevel, int power)
{
    public int damage { get; init; }
    public int hp { get; init; }

    public PetEnemy ScaledFrom(StrongPet rival) =>
        this with { damage = Maths.Round(power / 100f * rival.damage), hp = Maths.Round(power / 100f * rival.hp) };
}
