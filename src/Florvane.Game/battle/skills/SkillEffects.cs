namespace Florvane.Game;

/// <summary>The flourishes that skills and their shots share.</summary>
static class SkillEffects
{
    public const float EffectSeconds = 3;

    /// <summary>Leaves a copy of an effect in the world, for as long as it needs.</summary>
    public static void ShowAt(this Template effect, Vector3 position, Quaternion? rotation = null) =>
        effect.Instantiate(position, rotation ?? Quaternion.Identity).Destroy(EffectSeconds);

    /// <summary>Sets an effect free of the shot that carried it, and shows it.</summary>
    public static void Release(Node effect)
    {
        effect.SetParent(null);
        effect.Show();
        effect.Destroy(EffectSeconds);
    }

    public static void ShakeCamera() => CameraController.Existing?.Shake();

    public static Tween RiseBy(this Node node, float height, float seconds) => node.MoveYTo(node.Position.Y + height, seconds);
}
