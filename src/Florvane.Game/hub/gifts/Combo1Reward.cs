namespace Florvane.Game;

/// <summary>The small bundle: candy and mushrooms.</summary>
public sealed class Combo1Reward() : ComboReward("combo1", "video_combo1", DolarOutFrom.out_combo1);
