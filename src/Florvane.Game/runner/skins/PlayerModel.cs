/*
 * Bundles one skin's clips, animation player and renderer, so that callers can animate whichever
 * figure is worn. PlayerSkinController holds these models and activates the one that matches the
 * chosen skin.
 */
namespace Florvane.Game;

/// <summary>The figure of one skin, with its clips.</summary>
public sealed class PlayerModel : Component
{
    /// <summary>
    /// SetSkin in PlayerSkinController matches on this value.
    /// </summary>
    public required PlayerSkin Skin { get; init; }
    public required IKPuppet iKPuppet { get; init; }
    public required AnimationClip idle { get; init; }
    /// <summary>
    /// FootStep compares this by reference with the playing clip to decide whether to sound steps.
    /// </summary>
    public required AnimationClip run { get; init; }
    public required AnimationClip jump { get; init; }
    public required AnimationClip hit { get; init; }
    public required AnimationClip win { get; init; }
    public required AnimationClip dead { get; init; }
    public required AnimationClip lose { get; init; }
    public required AnimationClip firstClaimPetHappy { get; init; }
    public required ClipTransition throwball { get; init; }
    public required ClipTransition collectPet { get; init; }

    /// <summary>The hand that holds a catch ball in battles.</summary>
    public required Node BallHolder { get; init; }

    /// <summary>
    /// Looked up among the children at first use, then kept.
    /// </summary>
    public AnimationPlayer AnimationPlayer => field ??= Node.GetInChildren<AnimationPlayer>();
    public MeshRenderer Renderer => field ??= Node.GetInChildren<MeshRenderer>();

    public void SetOutlineColor(Color color) => Renderer.OutlineColor = color;
}
