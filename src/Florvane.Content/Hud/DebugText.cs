namespace Florvane.Content;

/// <summary>The note that <see cref="ToviDebug"/> leaves in the world.</summary>
public static class DebugText
{
    static readonly Template Note = new(nameof(Debug3DText), root =>
    {
        root.WorldSign("Sign", Vector3.Zero, onTop: true).Readout("", Lettering.Heading, 1200, 240);
        root.Add(new Debug3DText());
    });

    public static void Register() => Resources.Add(Note.Name, () => Note);
}
