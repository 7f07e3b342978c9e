namespace Florvane.Engine;

/// <summary>Keeps its node, a child of the figure's, at a point of a bone: a ball in a hand.</summary>
public sealed class BoneSocket(AnimationPlayer rig, int bone, Vector3 restPoint) : Component
{
    protected override void OnLateFrame()
    {
        if (Node.Children.Count > 0) Node.LocalPosition = Vector3.Transform(restPoint, rig.Skin[bone]);
    }
}
