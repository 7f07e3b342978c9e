/*
 * Builds a lookup from the configured list on creation and instantiates a new projectile for each
 * request. OnCreate also sets Instance, so it must run before the first request.
 */
namespace Florvane.Game;

/// <summary>Makes the projectile of each element.</summary>
public sealed class ProjectileFactory : Component
{
    readonly Dictionary<SkillType, Template<ProjectileSkill>> projectileDic = [];

    public static ProjectileFactory Instance { get; private set; } = null!;

    public required IReadOnlyList<(SkillType Type, Template<ProjectileSkill> Template)> projectiles { get; init; }

    /// <summary>
    /// Throws if the type has no template.
    /// </summary>
    public ProjectileSkill GetProjectile(SkillType skillType) => projectileDic[skillType].Instantiate();

    protected override void OnCreate()
    {
        // The first template of a type wins; a duplicate is only logged.
        foreach (var (type, template) in projectiles)
            if (!projectileDic.TryAdd(type, template)) Log.Error("Item wrong type " + template.Name);
        Instance = this;
    }
}
