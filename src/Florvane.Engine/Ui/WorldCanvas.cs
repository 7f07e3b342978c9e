namespace Florvane.Engine;

/// <summary>Draws the rectangles below it as a sign in the world. It reads rightly when seen along its node's forward.</summary>
public sealed class WorldCanvas : Drawable
{
    // Texts and bars may reach beyond the canvas's own rectangle.
    const float CullingMargin = 3;

    /// <summary>Nothing in the world hides it.</summary>
    public bool OnTop { get; set; }

    public bool FacesCamera { get; set; }

    public override void Draw(DrawList list)
    {
        float reach = (Node as RectNode)?.Area.Size.Length() * Node.WorldScale.X ?? 0;
        if (!list.Sees(new(Node.Position, new(reach + CullingMargin)))) return;
        Face(list.Camera);
        Ui.Current.Painter.Paint(Node, OnTop ? list.QuadsOnTop : list.Quads);
    }

    internal void Face(Camera camera)
    {
        if (FacesCamera) Node.Rotation = camera.Node.Rotation;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Ui.Current.WorldCanvases.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Ui.Current.WorldCanvases.Remove(this);
    }
}
