namespace Florvane.Content;

/// <summary>Spares far models their shadows, and far flowers altogether. From the track the whole island is in view at once.</summary>
public sealed class DistantDetail(Node flowers) : Component
{
    const float Range = 46;

    List<MeshRenderer> casters = [], beds = [];

    protected override void OnStart()
    {
        Enabled = App.IsDrawn;
        casters = Node.FindAllInChildren<MeshRenderer>(includeInactive: true).FindAll(model => model is { CastsShadow: true, Rig: null });
        beds = flowers.FindAllInChildren<MeshRenderer>();
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Node.Position is not { } eye) return;
        foreach (var model in casters) model.CastsShadow = IsNear(model, eye);
        foreach (var bed in beds)
            if (bed.Enabled != IsNear(bed, eye)) bed.Enabled = !bed.Enabled;
    }

    static bool IsNear(MeshRenderer model, Vector3 eye) => Vector3.Distance(model.Bounds.Center, eye) < Range;
}
