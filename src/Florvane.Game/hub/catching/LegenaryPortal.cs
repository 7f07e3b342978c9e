/*
 * Stays shut until GameplayUpgrade reports a level above 0, which turns the collider on and lets
 * the area fill. A full area runs Sink, which takes the player from the navigation agent, pulls
 * them into the hole, and then gives back size, button and agent.
 */
namespace Florvane.Game;

/// <summary>A whirlpool that swallows whoever stands in it, and lets them go again.</summary>
public sealed class LegenaryPortal : Component
{
    const float SinkDuration = 1, SpinDuration = 0.3f;
    const int Spins = 10;

    Collider interactCollider = null!;

    public required Node unlockLevelText { get; init; }
    public required Node holePoint { get; init; }

    protected override void OnCreate()
    {
        var interactArea = Node.GetInChildren<InteractArea>();
        interactCollider = interactArea.Node.Get<Collider>();
        interactCollider.Enabled = false;
        interactArea.OnFillDone += () => StartRoutine(Sink(Player.Instance));
    }

    protected override void OnEnable() => GameplayUpgrade.OnEnter += Open;

    protected override void OnDisable() => GameplayUpgrade.OnEnter -= Open;

    void Open(int level)
    {
        if (level <= 0) return;
        unlockLevelText.Hide();
        interactCollider.Enabled = true;
    }

    IEnumerable<Wait> Sink(Player player)
    {
        // The day cannot be left with the player out of sight and off the ground.
        var nextButton = GameplayUI.Instance.nextLevelButton;
        nextButton.Interactable = false;
        // An enabled agent would compete with the tweens for the player's position.
        player.Agent.Enabled = false;
        player.Node.MoveTo(holePoint.Position, SinkDuration);
        player.Node.ScaleTo(0, SinkDuration);
        // Ten spins of 0.3 seconds last 3 seconds, so the one-second move and shrink are over when
        // the wait ends.
        yield return player.Node.RotateBy(Vector3.Forward * 360, SpinDuration).Looped(Spins, LoopType.Incremental);
        player.Node.LocalScale = Vector3.One;
        nextButton.Interactable = true;
        player.Agent.Enabled = true;
        // The tween moved the node without the agent, so the agent is set down where the player
        // now is.
        player.Agent.Warp(player.Node.Position);
    }
}
