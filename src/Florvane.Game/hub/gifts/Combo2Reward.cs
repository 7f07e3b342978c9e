/*
 * Adds eggs by extending Contents, which the base class reads both to fill the labels and to grant
 * the materials.
 */
namespace Florvane.Game;

/// <summary>The big bundle, which has eggs too.</summary>
public sealed class Combo2Reward() : ComboReward("combo2", "video_combo2", DolarOutFrom.out_combo2)
{
    public required int eggNumber { get; init; }
    public required Text eggText { get; init; }

    protected override (ItemType Type, int Number, Text Label)[] Contents => [.. base.Contents, (ItemType.Egg, eggNumber, eggText)];
}
