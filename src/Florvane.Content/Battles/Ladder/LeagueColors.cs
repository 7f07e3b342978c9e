namespace Florvane.Content;

/// <summary>The trainers' league builds in the same stone and cloth wherever it builds.</summary>
static class LeagueColors
{
    public static readonly Color Stone = 0x6B55A8, DarkStone = 0x45357E, PaleStone = 0x9A86D6;
    public static readonly Color Crimson = 0xE8405F, Gold = 0xFFC83D, Ivory = 0xFFF3DA;
}
