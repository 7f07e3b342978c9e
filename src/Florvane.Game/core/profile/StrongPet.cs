namespace Florvane.Game;

/// <summary>The strength of one of the player's best pets, which trainers' teams are scaled from.</summary>
public sealed class StrongPet
{
    public string petName = "";
    public int damage;
    public int hp;

    public int Power => damage + hp;

    public override string ToString() => $"top strong pet: {petName} damage= {damage} hp={hp}";
}
