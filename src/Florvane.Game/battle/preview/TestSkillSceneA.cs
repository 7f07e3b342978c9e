/*
 * Sets two fighters up with equal damage and health, then checks four keys in each frame and
 * starts the attack that belongs to the pressed one. The attack field keeps the latest routine.
 * Until that routine is done, key presses are dropped, not queued for later.
 */
namespace Florvane.Game;

/// <summary>For developers: two fighters that attack each other at the press of a key.</summary>
public sealed class TestSkillSceneA : Component
{
    Routine? attack;

    public required Fighter playerFighter { get; init; }
    public required Fighter enemyFighter { get; init; }
    public int damage { get; init; } = 10;
    public int health { get; init; } = 1000;
    public required Key playerNormalAttackKey { get; init; }
    public required Key enemyNomarlAttackKey { get; init; }
    public required Key playerSpecialAttackKey { get; init; }
    public required Key enemySpecialAttackKey { get; init; }
    /// <summary>
    /// False before the first attack too, since the pattern does not match null.
    /// </summary>
    public bool IsAttacking => attack is { IsDone: false };

    protected override void OnStart()
    {
        playerFighter.SetupTestModel(damage, health);
        enemyFighter.SetupTestModel(damage, health);
        // Lets the fighters overlap when one closes in, where their colliders would otherwise push
        // them apart.
        Physics.IgnoreCollision(playerFighter.Collider, enemyFighter.Collider);
        CameraController.Instance.ActiveCamera(WhichCamera.Battle_View);
    }

    protected override void OnFrame()
    {
        // An attack begun in the middle of another would take the wrong place for home.
        if (IsAttacking) return;
        // When several keys go down in one frame, the first match wins: normal attacks come before
        // special ones, and the player before the enemy.
        if (Input.WasPressed(playerNormalAttackKey)) attack = StartRoutine(playerFighter.IE_NormalAttack(enemyFighter));
        else if (Input.WasPressed(enemyNomarlAttackKey)) attack = StartRoutine(enemyFighter.IE_NormalAttack(playerFighter));
        else if (Input.WasPressed(playerSpecialAttackKey)) attack = StartRoutine(playerFighter.SpecialAttack(enemyFighter));
        else if (Input.WasPressed(enemySpecialAttackKey)) attack = StartRoutine(enemyFighter.SpecialAttack(playerFighter));
    }
}
