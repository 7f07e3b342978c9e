/*
 * Queues the drawings that make up a face and its markings, to be laid on the clay once a mesh
 * draft exists. Draw and Mark store a closure in the decals list; when it runs, it builds a Decal
 * on the clay and passes it to a routine such as DrawEye or DrawLips. Within one decal each shape
 * lies a layer above the last, so the order of calls decides what covers what. Eyes also sets the
 * face box from which the clay works out its glow.
 */
namespace Florvane.Content;

// Faces and markings. A face is written about the middle of a head of radius 1, and finds the clay by itself from the front.
abstract partial class Sculpt
{
    /// <summary>How deep the open mouth waits, as a share of the head's radius.</summary>
    public const float ShoutDepth = 0.3f;

    protected const int Ink = 0x2A1838, White = 0xFFFFFF, Blush = 0xFF8FA3;
    const int Throat = 0x7A1F3D, Tongue = 0xFF7C8E;

    protected enum Gaze
    {
        /// <summary>All pupil and shine, as a baby's.</summary>
        Sweet,
        Bright,

        /// <summary>Bright, with lashes.</summary>
        Pretty,
        Bold,
        Fierce,

        /// <summary>Half closed, with lashes.</summary>
        Serene,

        /// <summary>A light in the dark, with no pupil.</summary>
        Burning,
    }

    protected enum Lips
    {
        Smile,
        Laugh,
        Cat,
        Fangs,
        Smirk,
        Buck,
        Growl,
    }

    protected void Eyes(double x, double y, double size, Color iris, Gaze gaze = Gaze.Bright)
    {
        // Brightness measures from this box, both for clay vertices and for decals, so the face
        // glows around the head's middle as the frame stands now.
        clay.Face = new(Placed(0), new(Scale));
        armature.Pin((int)Joint.Eyes, Placed((0, y, 1)));
        Mirror(() => Draw(x, y, size, eye => DrawEye(eye, iris, gaze)));
    }

    protected void Mouth(double y, double size, Lips lips = Lips.Smile)
    {
        Emitter((0, y, 1.2));
        Draw(0, y, size, mouth => DrawLips(mouth, lips));
        float depth = ShoutDepth * Scale;
        Draw(0, y, size, shout =>
        {
            if (shout.IsCoarse) return;
            shout.Carrier = Joint.Shout;
            // Shift is applied after the layers have settled on the clay, so the mouth keeps the
            // curve of the surface although it sits 0.94 of the depth behind it.
            shout.Shift = Vector3.Back * depth * 0.94f;
            DrawOpenMouth(shout, 1.15f, 1.5f);
        });
    }

    protected void Cheeks(double x, double y, double size = .15, int color = Blush) =>
        Mirror(() => Draw(x, y, size, cheek => cheek.Oval(0, 0, 1, 0.62f, color)));

    /// <summary>A pair of brows. A positive slant frowns.</summary>
    protected void Brows(double x, double y, double size, Color color, float slant = 0, float weight = 0.2f) =>
        Mirror(() => Draw(x, y, size, brow => brow.Stroke(weight, color, -1, -slant, 0, 0.22f, 1, slant)));

    protected void Nose(double y, double size, Color color) => Draw(0, y, size, nose =>
    {
        // Widens the top and narrows the bottom: at y 0.7 the factor is 1.13, at y -0.7 it is
        // 0.57.
        nose.Trim = point => point with { X = point.X * (0.85f + point.Y * 0.4f) };
        nose.Oval(0, 0, 1, 0.7f, color);
    });

    /// <summary>Draws on the front of the clay.</summary>
    protected void Draw(double x, double y, double size, Action<Decal> draw)
    {
        // The closure runs later, when the frame may have moved on, so the placement and the
        // starting point are taken now. The cast waits until then and meets the clay as it is at
        // that time.
        var placement = frame;
        var from = Placed((x, y, 2.5));
        decals.Add(draft => draw(new(clay, draft, clay.Cast(from, -placement.Z.AsVector3().Normalized), placement, (float)size)));
    }

    /// <summary>Draws on the clay nearest to a point, on the fine mesh only.</summary>
    protected void Mark(Xyz near, double size, Action<Decal> draw)
    {
        var placement = frame;
        // There is no cast here: the decal settles from this point in a few steps, so it has to
        // lie near the surface.
        var point = Placed(near);
        decals.Add(draft =>
        {
            if (!draft.IsCoarse) draw(new(clay, draft, point, placement, (float)size));
        });
    }

    protected void Spot(Xyz near, double size, Color color) => Mark(near, size, spot => spot.Oval(0, 0, 1, 1, color));

    static void DrawEye(Decal eye, Color iris, Gaze gaze)
    {
        // The lid is the height at which the eye is cut off above its middle, and the slant tilts
        // that cut. The default of 2 cuts nothing, as the tallest oval ends at 1.13.
        var (lid, slant) = gaze switch
        {
            Gaze.Bold => (0.66f, 0.3f),
            Gaze.Fierce or Gaze.Burning => (0.42f, 0.48f),
            Gaze.Serene => (0.42f, 0.06f),
            _ => (2f, 0f),
        };

        // The shut eye lies under the open one, which a blink flattens away.
        if (!eye.IsCoarse) eye.Stroke(0.15f, gaze == Gaze.Burning ? iris : Ink, -0.68f, -0.3f, 0, 0.12f, 0.68f, -0.3f);
        // Set only after the shut eye is drawn, so that one stays bound to the clay while all
        // later layers follow the eye joint.
        eye.Carrier = Joint.Eyes;
        eye.Glow = 0.75f;
        if (gaze is Gaze.Pretty or Gaze.Serene && !eye.IsCoarse)
        {
            float corner = MathF.Min(lid, 0.6f);
            eye.Stroke(0.13f, Ink, 0.4f, corner, 0.9f, corner + 0.04f, 1.2f, corner + 0.32f);
        }
        // The ink is cut 0.2 higher than the layers above it, which leaves a dark rim along the
        // lid.
        eye.Trim = Under(lid + 0.2f);
        if (gaze != Gaze.Burning) eye.Oval(0, 0.05f, 0.9f, 1.08f, Ink);
        eye.Trim = Under(lid);
        if (gaze == Gaze.Burning) eye.Oval(0, 0, 0.9f, 1, new Coat(iris.Lighter(0.7f), iris));
        else if (gaze == Gaze.Sweet) eye.Oval(0, -0.08f, 0.74f, 0.84f, new Coat(Ink, iris));
        else
        {
            eye.Oval(0, -0.04f, 0.82f, 0.94f, White);
            // A coat's root is at the top of an oval, so the iris is dark above and lighter below.
            eye.Oval(-0.13f, -0.03f, 0.64f, 0.83f, new Coat(iris.Darker(0.55f), iris.Lighter(0.15f)));
        }
        if (gaze == Gaze.Burning) return;

        // Negative x points to the figure's middle, so the pupils sit slightly inward.
        float middle = gaze == Gaze.Sweet ? 0 : -0.14f;
        if (!eye.IsCoarse) eye.Oval(middle, 0.06f, gaze == Gaze.Fierce ? 0.24f : 0.38f, 0.52f, Ink);
        eye.Glow = 1;
        // Handed puts the glint on the same side in both eyes. A low lid pulls it down: at 0.42
        // its centre drops to 0.12, so its top stays just under the lid's middle.
        eye.Oval(middle + eye.Handed(0.24f), MathF.Min(0.42f, lid - 0.3f), 0.27f, 0.28f, White);
        if (!eye.IsCoarse) eye.Oval(middle - eye.Handed(0.26f), -0.42f, 0.12f, 0.12f, White);

        // With lid 0.42 and slant 0.48 the limit is 0.18 at x -0.5 and 0.66 at x 0.5, so the inner
        // side is cut lower, as in a scowl.
        Func<Vector2, Vector2> Under(float height) => point => point with { Y = MathF.Min(point.Y, height + point.X * slant) };
    }

    static void DrawLips(Decal mouth, Lips lips)
    {
        const float Line = 0.13f;
        switch (lips)
        {
            case Lips.Laugh:
                DrawOpenMouth(mouth, 0.9f, 1.05f);
                break;
            case Lips.Cat or Lips.Buck:
                // The tooth comes first so that the lip strokes cover its upper end.
                if (lips == Lips.Buck) mouth.Oval(0, -0.35f, 0.36f, 0.5f, White);
                mouth.Stroke(Line, Ink, -1, 0.15f, -0.5f, -0.22f, 0, 0.2f);
                mouth.Stroke(Line, Ink, 0, 0.2f, 0.5f, -0.22f, 1, 0.15f);
                break;
            case Lips.Smirk:
                mouth.Stroke(Line, Ink, -0.8f, 0, 0.15f, -0.17f, 0.95f, 0.35f);
                break;
            case Lips.Growl:
                Fangs(-0.05f, 0.5f);
                mouth.Stroke(Line * 0.8f, Ink, -1, -0.22f, 0, 0.02f, 1, -0.22f);
                break;
            default:
                if (lips == Lips.Fangs) Fangs(-0.1f, -0.5f);
                mouth.Stroke(lips == Lips.Fangs ? Line * 0.7f : Line, Ink, -1, 0.22f, 0, -0.2f, 1, 0.22f);
                break;
        }

        void Fangs(float gum, float length)
        {
            foreach (float x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            {
                // Turns an oval into a spike: the width shrinks to nothing at y 1 or -1, and the
                // half facing away from the length's sign is flattened onto the gum. With gum -0.1
                // and length -0.5 the tip is at -0.6.
                mouth.Trim = point =>
                    new(x + point.X * (1 - MathF.Abs(point.Y)), gum + (point.Y * length > 0 ? point.Y * MathF.Abs(length) : 0));
                mouth.Oval(0, 0, 0.22f, 1, White);
            }
            // Without this reset the lip stroke that follows would be bent into a fang too.
            mouth.Trim = point => point;
        }
    }

    static void DrawOpenMouth(Decal mouth, float width, float drop)
    {
        // Cuts the oval just above its centre at 0.25, which leaves a bowl with a slightly curved
        // upper edge.
        mouth.Trim = point => point with { Y = MathF.Min(point.Y, 0.26f + point.X * point.X * 0.12f) };
        mouth.Oval(0, 0.25f, width, drop, Throat);
        // For a drop of 1.05 the tongue ends near -0.74, just above the throat's lowest point at
        // -0.8.
        if (!mouth.IsCoarse) mouth.Oval(0, 0.25f - drop * 0.64f, width * 0.56f, drop * 0.3f, Tongue);
    }
}
