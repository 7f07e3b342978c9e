namespace Florvane.Game;

/// <summary>Shows a trail for as long as a jump lasts.</summary>
public sealed class FootTrail : Component
{
    public required Node fx { get; init; }

    protected override void OnCreate() => fx.Hide();

    protected override void OnEnable()
    {
        PlayerJump.OnJumpStart += fx.Show;
        PlayerJump.OnJumpEnd += fx.Hide;
    }

    protected override void OnDisable()
    {
        PlayerJump.OnJumpStart -= fx.Show;
        PlayerJump.OnJumpEnd -= fx.Hide;
    }
}
