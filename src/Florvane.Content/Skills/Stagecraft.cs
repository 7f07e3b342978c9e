using static Florvane.Content.Emitters;

namespace Florvane.Content;

/// <summary>What the shows of several skills are made with.</summary>
static class Stagecraft
{
    /// <summary>Where the opponent stands, as seen from a pet.</summary>
    public static Vector3 Opponent => Vector3.Forward * FighterRig.Gap;

    /// <summary>A skill's bullet: a trigger on a body, dressed by <paramref name="dress"/>.</summary>
    public static Template<SkillBullet> Bullet(string name, Template blast, bool falls, Action<Node> dress, float lingers = 0) =>
        new(name, node =>
        {
            node.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
            node.Add(new Body { UseGravity = falls });
            dress(node);
            return node.Add(new SkillBullet { explositionFx = blast, destroyTime = lingers });
        });

    /// <summary>Power gathering around a caster: rings on the ground, and specks of its element that spiral up.</summary>
    public static Emitter[] Gathering(Color color, Texture speck, float seconds = 0.8f) =>
    [
        Wave(color, 3.8f, Facing.Ground) with
        {
            Rate = 4,
            Duration = seconds,
            Life = 0.6f,
            SizeOverLife = new(1, 0.75f, 0.3f),
            Opacity = Envelope.Swell,
        },
        Motes(speck, 26, 1.3f, 0.42f, color, color.Lighter(0.6f)) with
        {
            Duration = seconds,
            Lift = (1.6f, 3),
            Swirl = 260,
            Life = (0.6f, 0.9f),
        },
    ];

    /// <summary>Plays an effect, to the sound of power gathering, whenever the pet begins a clip.</summary>
    public static ParticleEffect CuedBy(this ParticleEffect effect, Caster pet, AnimationClip clip)
    {
        effect.Node.Add(new ClipCue(pet.Model, clip, effect));
        return effect.Sounding("skill_charge");
    }

    /// <summary>Plays a sound each time the effect starts.</summary>
    public static ParticleEffect Sounding(this ParticleEffect effect, string sound)
    {
        effect.Node.Add(new StartCue(effect, () => SoundManager.Instance.PlayOneShot(sound)));
        return effect;
    }

    public static Template Sounding(this EffectTemplate effect, string sound) =>
        new(effect.Name, node => effect.Playing(node).Sounding(sound));

    /// <summary>A model that swells into view each time the effect starts, and shrinks away after some seconds.</summary>
    public static Node WithProp(this ParticleEffect effect, Mesh mesh, Vector3 at, float seconds)
    {
        var prop = effect.Node.AddModel(mesh, Material.Figure, at).Node;
        prop.Hide();
        effect.Node.Add(new StartCue(effect, () => prop.Appear(seconds)));
        return prop;
    }

    /// <summary>Swells a node into view, holds it, and shrinks it away.</summary>
    public static void Appear(this Node prop, float seconds)
    {
        const float Swell = 0.35f;
        prop.KillTweens();
        prop.Show();
        prop.GrowIn(Swell).Eased(Ease.OutBack);
        prop.ScaleTo(0, Swell).After(seconds - Swell).Eased(Ease.InBack).OnComplete(prop.Hide);
    }

    sealed class ClipCue(PetModel model, AnimationClip clip, ParticleEffect effect) : Component
    {
        AnimationState? seen;

        protected override void OnFrame()
        {
            if (model.AnimationPlayer.Current == seen) return;
            seen = model.AnimationPlayer.Current;
            if (ReferenceEquals(seen?.Clip, clip)) effect.Play();
        }
    }

    sealed class StartCue(ParticleEffect effect, Action started) : Component
    {
        bool wasPlaying;

        protected override void OnFrame()
        {
            if (effect.IsPlaying && !wasPlaying) started();
            wasPlaying = effect.IsPlaying;
        }

        protected override void OnDisable() => wasPlaying = false;
    }
}
