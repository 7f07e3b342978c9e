namespace Florvane.Engine;

/// <summary>Something that a canvas draws.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Stops the finger, as a panel does. Controls stop it without this.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The rectangle to draw in, in the node's own space.</summary>
    protected Rect Area => (Node as RectNode)?.Area ?? default;

    public Tween FadeTo(float alpha, float duration) => Tweens.To(this, () => Alpha, value => Alpha = value, alpha, duration);

    public void KillTweens() => Tweens.Kill(this);

    public abstract void Draw(UiPainter painter);
}
