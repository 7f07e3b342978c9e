/*
 * Holds the data of one look: EnemySkin picks it by ModelID, and Enemy reads its clips, hand node
 * and player through CurrentModel.
 */
namespace Florvane.Game;

/// <summary>One look of a trainer, with its clips.</summary>
public sealed class EnemyModel : Component
{
    public required int ModelID { get; init; }
    public required Node handBall { get; init; }
    public required AnimationClip idle { get; init; }
    public required AnimationClip win { get; init; }
    public required AnimationClip lose { get; init; }
    public required AnimationClip throwball { get; init; }
    public required AnimationPlayer AnimationPlayer { get; init; }
}
