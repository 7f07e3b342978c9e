namespace Florvane.Content;

/// <summary>Pictures, plates and decorations.</summary>
public static class Pictures
{
    extension(IHasNode parent)
    {
        /// <summary>A sprite stretched or sliced to a size; with no sprite, a plain rectangle.</summary>
        public Image Picture(Sprite? sprite, float width = 0, float height = 0) =>
            parent.Group(sprite?.Name ?? "Picture", width, height).Add(new Image { Sprite = sprite });

        /// <summary>A sprite fitted into a square.</summary>
        public Image Icon(Sprite? sprite, float size) =>
            parent.Group(sprite?.Name ?? "Icon", size, size).Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>What a camera draws.</summary>
        public RawImage View(Texture? texture, float width, float height) =>
            parent.Group("View", width, height).Add(new RawImage { Texture = texture });

        /// <summary>A sheet of paper that stops the finger.</summary>
        public Image Panel(float width, float height) => parent.Picture(Surfaces.Panel, width, height).Blocking();

        /// <summary>A hollow in a panel, for a list or a reward.</summary>
        public Image Well(float width, float height) => parent.Picture(Surfaces.Rounded, width, height).Tinted(Palette.Sand);

        /// <summary>A raised, glossy plate.</summary>
        public Image Slab(Color color, float width, float height) => parent.Picture(Surfaces.Slab(color), width, height);

        /// <summary>A raised, matt plate.</summary>
        public Image Tile(Color color, float width, float height) => parent.Picture(Surfaces.Tile(color), width, height);

        /// <summary>A capsule behind words, of dark smoke unless a colour is given.</summary>
        public Image Pill(float width, float height, Color? color = null) =>
            parent.Picture(Surfaces.Capsule, width, height).Tinted(color ?? Palette.Smoke);

        /// <summary>A speech bubble whose tail points down.</summary>
        public Image Bubble(float width, float height)
        {
            var bubble = parent.Picture(Surfaces.Bubble, width, height);
            bubble.Picture(Surfaces.Tail, 64, 48).Bottom(-11);
            return bubble;
        }

        /// <summary>Darkens and blocks all that is behind it.</summary>
        public Image Dim() => parent.Picture(null).Named("Dim").Stretched().Tinted(Palette.Dim).Blocking();

        /// <summary>Blocks all that is behind it, unseen.</summary>
        public Image Shield() => parent.Dim().Named("Shield").Tinted(Color.Clear);

        /// <summary>The opaque ground of a full screen, with a drifting pattern.</summary>
        public Image Backdrop(Color color)
        {
            var backdrop = parent.Picture(Surfaces.Wash(color)).Named("Backdrop").Stretched().Blocking().With(new WorldCurtain());
            backdrop.View(Surfaces.Pattern, 0, 0).Stretched().Tinted(Color.White.WithAlpha(0.1f)).With(new PatternDrift());
            return backdrop;
        }

        public Image Glow(float size, Color? color = null) => parent.Icon(Surfaces.Glow, size).Tinted(color ?? Color.White);

        /// <summary>Turning rays and a glow, to stand behind a prize.</summary>
        public Image Rays(float size, Color? color = null)
        {
            var rays = parent.Icon(Surfaces.Rays, size).Tinted(color ?? Palette.Gold.Lighter(0.4f)).Spins();
            rays.Glow(size * 0.7f, rays.Color);
            return rays;
        }

        /// <summary>The red mark of something new, on the parent's top right corner.</summary>
        public Image Badge(float size = 60) =>
            parent.Icon(Icons.Alert, size).Named("Badge").TopRight(size / 4, size / 4).Pulses(0.1f, 0.8f);

        /// <summary>A hand that keeps tapping the place where this rectangle is put.</summary>
        public RectNode Hand(float size = 170)
        {
            var hand = parent.Group("Hand");
            hand.Icon(Surfaces.Ring, size * 0.45f).Tinted(Color.White.WithAlpha(0.75f)).Pulses(-0.25f, 0.8f);
            hand.Icon(Icons.Hand, size).At(size * 0.29f, -size * 0.48f).Sways(new Vector2(0.04f, -0.08f) * size, 0.8f);
            return hand;
        }

        public Bar Bar(float width, float height, Color color)
        {
            float edge = MathF.Min(height * 0.15f, 7);
            var track = parent.Pill(width, height, Palette.Ink).Named("Bar");
            track.Pill(0, 0, Palette.Night.Lighter(0.12f)).Stretched(edge);
            return new(track.Node, track.Picture(Surfaces.BarFill).Named("Fill").Stretched(edge).Tinted(color));
        }
    }
}
