/*
 * Makes a factory holding one projectile template for each value of SkillType, so a new element
 * gets its shot without a change here, as long as ElementFx knows its look.
 */
namespace Florvane.Content;

/// <summary>The shot of each element, as fighters fire it.</summary>
public static class ElementProjectiles
{
    public static ProjectileFactory BuildFactory() => new Node("Projectiles")
        .Add(new ProjectileFactory { projectiles = [.. Enum.GetValues<SkillType>().Select(element => (element, Of(element)))] });

    /// <summary>
    /// The body ignores gravity, so a shot does not drop, and the collider is a trigger, so it
    /// reports a hit without pushing its target.
    /// </summary>
    static Template<ProjectileSkill> Of(SkillType element) => new($"{element} projectile", node =>
    {
        var look = ElementFx.Of(element);
        look.AddProjectile(node);
        node.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        node.Add(new Body { UseGravity = false });
        return node.Add(new ProjectileSkill { Type = element, impactFx = look.Impact.Playing(node, scale: 0.75f).Node });
    });
}
