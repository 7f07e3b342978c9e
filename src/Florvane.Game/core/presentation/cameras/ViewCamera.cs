namespace Florvane.Game;

/// <summary>A camera that shows one object in a texture.</summary>
public sealed class ViewCamera(Camera camera) : Component
{
    Node? currenView;

    public RenderTexture? RenderTexture => camera.Target;

    public void ViewObject(Node subject)
    {
        var pose = subject.Find<IRenderTextureObject>();
        subject.SetParent(Node, keepWorldPlacement: false);
        subject.LocalPosition = pose?.Position ?? Vector3.Zero;
        subject.LocalEuler = pose?.EulerAngles ?? Vector3.Zero;
        subject.LocalScale = pose?.Scale ?? Vector3.One;
        currenView = subject;
    }

    public string GetCurrentViewObjectName() => currenView?.Name ?? "";

    protected override void OnEnable() => camera.Enabled = true;

    protected override void OnDisable()
    {
        currenView?.Hide();
        currenView = null;
        // The renderer clears a picture that no running camera draws, so it is left clear rather than with its last view.
        camera.Enabled = false;
    }
}
