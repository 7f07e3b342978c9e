/*
 * Keeps the pieces inactive from creation until a caller invokes Explosion, which hides the whole
 * shell and activates both sets of ribs.
 */
namespace Florvane.Game;

/// <summary>Swaps a whole shell for its pieces and blows the top ones off.</summary>
public sealed class EggShatter : Component
{
    public required Node[] mainObjects { get; init; }
    public required Body[] topRibs { get; init; }
    public required Node[] bottomRibs { get; init; }

    public void Explosion(float force)
    {
        var setting = GameSetting.Instance;
        foreach (var whole in mainObjects) whole.Hide();
        ShowPieces(true);
        // The blast is centred on this node and reaches the top ribs alone; the bottom ones only
        // appear.
        foreach (var rib in topRibs) rib.AddExplosion(force, Node.Position, setting.EggExplosionRadius, setting.EggExplosionUpModifer);
    }

    protected override void OnCreate() => ShowPieces(false);

    void ShowPieces(bool shown)
    {
        foreach (var rib in bottomRibs.Concat(topRibs.Select(body => body.Node))) rib.Active = shown;
    }
}
