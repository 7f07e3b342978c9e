namespace Florvane.Content;

public static class GuideResources
{
    static readonly Material Path = new()
    {
        Texture = Paint.Texture("guide line", 100, 100, repeats: true, drawing: pen => pen.Fill("M10 8L50 8L90 50L50 92L10 92L50 50Z", Color.White)),
    };

    public static void Register() => Resources.Add("material/path_mat", () => Path);
}
