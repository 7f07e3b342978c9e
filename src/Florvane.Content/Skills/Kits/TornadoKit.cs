/*
 * Makes a TornadoSkill whose bullet is dressed with a fast-spinning funnel, swirling leaves and a
 * BlowingOut component. The bullet flies as the skill drives it until its explosioned flag is set.
 * BlowingOut waits for that flag, then moves the tornado on a little, shrinks it and switches
 * itself off. LingerSeconds is given to the bullet and also times the shrinking, so the two belong
 * together.
 */
using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>A wobbling funnel of wind and leaves.</summary>
static class TornadoKit
{
    const int Rings = 9;
    const float Height = 3.6f, LingerSeconds = 1.2f;

    static readonly Color Gale = 0x4FB5C9, Mist = 0xF0FFFD;

    /// <summary>
    /// Stacks nine rings, with climb going from 0 to 1; the 1f keeps the division from being
    /// whole-numbered. The power widens the funnel late: the radius is 0.18 at the foot, about 0.58
    /// halfway and 1.23 at the top. Odd rings are mixed paler for stripes, and each is shifted a
    /// little off the axis for the wobble.
    /// </summary>
    static readonly Mesh Funnel = new MeshBuilder("funnel").Each(Rings, (funnel, i) =>
    {
        float climb = i / (Rings - 1f), radius = 0.18f + 1.05f * MathF.Pow(climb, 1.4f);
        funnel.Torus(radius, 0.13f + 0.09f * climb, Color.Lerp(Gale, Mist, climb * 0.6f + i % 2 * 0.4f), 14, 5)
            .Turned(9, i * 75, 0).At(Outlines.Polar(i * 50, 0.16f).OnGround(0.2f + climb * (Height - 0.4f))).Glowing(0.7f);
    }).Build();

    static readonly EffectTemplate Whirl = new(
        "Whirl",
        Motes(ParticleArt.Crescent, 26, 1.2f, 1.1f, Color.White, 0x8FD9D0) with
        {
            Lift = (2, 3.5f),
            Swirl = 640,
            Roll = (150, 210),
            Follows = true,
        },
        Motes(ParticleArt.Leaf, 16, 1.5f, 0.36f, 0x4CC93F, 0xA8EB4F) with { Lift = (2, 3.5f), Swirl = 480, Flutter = 2, Follows = true },
        Smoke(0, 0.6f, 0xFFF6E0, 0xE4FFFB) with { Rate = 22, Shape = EmitterShape.Circle, Offset = Vector3.Up * 0.2f, Swirl = 300 });

    static readonly Template<SkillBullet> Tornado =
        Stagecraft.Bullet("Tornado", ElementFx.Of(SkillType.Storm).Impact, falls: false, Dress, LingerSeconds);

    public static Ability Add(Node node) =>
        node.Add(new TornadoSkill { tornaldoBulletPrefab = Tornado, tornadoSpeed = 6, forceHeight = 3, forceHeightDuration = 0.6f });

    /// <summary>
    /// Raises the collider off the ground, and spins the model's node at two and a half turns a
    /// second.
    /// </summary>
    static void Dress(Node node)
    {
        node.Get<Collider>().Center = Vector3.Up * 0.7f;
        node.AddModel(Funnel, Material.Figure, shadow: true).Node.Add(new Hover(degreesPerSecond: 900));
        Whirl.Playing(node).Sounding("skill_wind");
        node.Add(new BlowingOut());
    }

    /// <summary>Parks the tornado under the victim that it has tossed, and lets it die down.</summary>
    sealed class BlowingOut : Component
    {
        /// <summary>
        /// Does its work once. The velocity is read for the direction before the body is made
        /// kinematic; the tornado glides 0.9 on in 0.3 seconds, waits until 0.6 and shrinks to
        /// nothing at 1.2, which is LingerSeconds.
        /// </summary>
        protected override void OnFrame()
        {
            var tornado = Node.Get<SkillBullet>();
            if (!tornado.explosioned) return;
            Node.MoveTo(Node.Position + tornado.Rib.Velocity.Normalized * 0.9f, 0.3f);
            Node.ScaleTo(0, LingerSeconds / 2).After(LingerSeconds / 2).Eased(Ease.InBack);
            tornado.Rib.IsKinematic = true;
            Enabled = false;
        }
    }
}
