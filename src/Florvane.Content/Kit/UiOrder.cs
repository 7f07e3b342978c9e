namespace Florvane.Content;

/// <summary>The sorting orders of the screen's canvases, back to front.</summary>
public static class UiOrder
{
    public const int Hud = 0;

    /// <summary>Counters raised over an open screen.</summary>
    public const int Lifted = 10;

    /// <summary>Rewards on their way to the counters.</summary>
    public const int Rewards = 20;

    public const int Fades = 30, Loading = 40, DropdownList = 50;

    /// <summary>What the phone itself shows: ads and prompts.</summary>
    public const int Phone = 100;
}
