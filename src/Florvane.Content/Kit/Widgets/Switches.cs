/*
 * Builds an on/off switch: one spring drives both the knob's position and the opacity of the green
 * track beneath it, and the returned OnOffButton holds that spring.
 */
using Florvane.Game.Tovi;

namespace Florvane.Content;

public static class Switches
{
    /// <summary>
    /// The knob's centre runs from -48 to +48, a path of 96 units in a button 190 wide.
    /// </summary>
    const float Width = 190, Height = 92, Travel = 48;

    /// <summary>An on/off switch whose knob slides on a spring and uncovers a green track.</summary>
    public static OnOffButton Switch(this IHasNode parent, string name)
    {
        var button = parent.BlankButton(name, Width, Height);
        var track = button.Bar(Width, Height - 12, Palette.Green);
        var knob = button.Icon(Surfaces.Disc(Palette.Paper), Height + 6);
        var spring = button.Node.Add(new SpringComposite
        {
            frequency = 22,
            damping = 0.7f,
            springs =
            [
                knob.Node.Add(new SpringPosition
                {
                    usingRectransform = true,
                    minPos = Vector3.Left * Travel,
                    maxPos = Vector3.Right * Travel,
                }),
                track.Node.Add(new SpringFade(track.Fill)),
            ],
        });
        return button.Node.Add(new OnOffButton { springComposite = spring });
    }

    sealed class SpringFade(Graphic graphic) : ISpring
    {
        /// <summary>
        /// A spring's value can pass its ends while it settles, so it is held to 0..1 before it
        /// becomes an opacity.
        /// </summary>
        public override void OnValueChangeApply(float t) => graphic.Alpha = Maths.Clamp01(t);
    }
}
