namespace Florvane.Content;

/// <summary>The ring on the ground that fills while the player stands in it.</summary>
public static class WalkInPad
{
    const float Height = 0.07f, BodyRadius = 0.3f;

    /// <summary>A green that stands out from the grass.</summary>
    static readonly Color Filled = 0x12D96B;

    public static InteractArea Build(Node parent, Vector3 at, Color color, Sprite? icon, float radius = 1.3f)
    {
        var node = parent.Child("Pad", at);
        var trigger = node.Add(new SphereCollider { Radius = radius - BodyRadius, Center = Vector3.Up / 2, IsTrigger = true });
        var area = node.Add(new InteractArea());

        float size = radius * 2 * Containers.SignUnitsPerMetre;
        var face = node.WorldSign("Ring", Vector3.Up * Height, facesCamera: false);
        face.LocalEuler = new(90, 0, 0);
        face.Icon(Surfaces.Circle, size * 0.9f).Tinted(color.WithAlpha(icon is null ? 0.25f : 0.6f));
        face.Icon(Surfaces.Ring, size * 1.07f).Tinted(color.Darker(0.35f));
        face.Icon(Surfaces.Ring, size);
        var fill = face.Icon(Surfaces.Ring, size).Tinted(Filled);
        fill.FillMethod = FillMethod.Radial;
        fill.FillAmount = 0;
        area.onAmountLoad += amount => fill.FillAmount = amount;
        if (icon is not null) face.Icon(icon, size * 0.48f).Pulses();

        // Covers a pad that the guide has closed, so that nobody stands on it in vain.
        var shutter = face.Icon(Surfaces.Circle, size * 1.06f).Tinted(Palette.Silver.Darker(0.2f)).Hidden();
        shutter.Icon(Icons.Lock, size * 0.42f);
        node.Add(new ShownWhile(shutter.Node, () => !trigger.Enabled));
        return area;
    }

    /// <summary>Swells a model while the player stands on the pad.</summary>
    public static void Swelling(this InteractArea area, Node model)
    {
        var scaler = model.Add(new InteractScaler());
        area.OnPlayerEnter += scaler.Active;
        area.OnPlayerExit += scaler.DeActive;
    }

    /// <summary>Takes a sign out of the station's close-up.</summary>
    public static void Hiding(this InteractArea area, Node sign)
    {
        area.OnPlayerEnter += sign.Hide;
        area.OnPlayerExit += sign.Show;
    }
}
