/*
 * Compares the fighter's health with last frame's and punches the pet's scale when it has dropped;
 * a changed pet is just recorded, so a newcomer with less health doesn't flinch.
 */
namespace Florvane.Content;

/// <summary>Squashes a fighter's pet for a moment whenever it loses health.</summary>
sealed class Flinch(Fighter fighter) : Component
{
    const float Seconds = 0.4f, Squash = 0.22f, Wobbles = 1.5f;

    int health;
    PetModel? pet;
    Tween? flinch;

    protected override void OnFrame()
    {
        if (fighter.petModel == pet && fighter.Health < health && !fighter.IsDead)
        {
            // Ends a punch still under way, so that the next doesn't start from a half-squashed
            // scale.
            flinch?.Complete();
            flinch = pet.Node.PunchScale(new Vector3(1, -1, 1) * Squash, Seconds, vibrato: (int)(Wobbles * 4 / Seconds));
        }
        pet = fighter.petModel;
        health = fighter.Health;
    }
}
