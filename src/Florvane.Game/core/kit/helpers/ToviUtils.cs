namespace Florvane.Game;

public static class ToviUtils
{
    /// <summary>Which of its three forms a pet has at a level.</summary>
    public static int GetFormIndex(int level) => level switch { <= 7 => 0, <= 14 => 1, _ => 2 };

    /// <summary>Whether the finger came down on the interface in this very frame.</summary>
    public static bool IsTouchOnUI() => Input.PointerWentDown && Ui.IsOverUi(Input.PointerPosition);

    public static long GetNowTimeSecond() => Time.Calendar.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Turns a step towards a point, about the vertical only.</summary>
    public static void Turn(Node node, Vector3 position, float speed)
    {
        var direction = (position - node.Position).Flat.Normalized;
        if (direction != Vector3.Zero) node.Rotation = Maths.Lerp(node.Rotation, Quaternion.LookRotation(direction), Time.Delta * speed);
    }

    public static void SetLayerAll(Node root, int layer) => root.SetLayerDeep(layer);

    public static void SetLayer(Node root, int layer) => SetLayerAll(root, layer);

    public static void SetSameTransform(Node node, Node target) =>
        (node.LocalScale, node.Position, node.Rotation) = (target.LocalScale, target.Position, target.Rotation);

    public static void DestroyAllChild(Node node)
    {
        foreach (var child in node.Children.Reverse()) child.Destroy();
    }

    public static void HideAllChild(Node node)
    {
        foreach (var child in node.Children.Reverse()) child.Hide();
    }

    public static Tween ZoomCamera(VirtualCamera camera, float zoomOutAmount, float duration) =>
        Tweens.To(camera, () => camera.FieldOfView, view => camera.FieldOfView = view, camera.FieldOfView + zoomOutAmount, duration)
            .Eased(Ease.Linear)
            .Late();

    public static Routine DelayAction(Component host, float delay, Action? action)
    {
        return host.StartRoutine(Later());

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(delay);
            action?.Invoke();
        }
    }

    public static T GetRandom<T>(IReadOnlyList<T> items) => Rng.Pick(items);

    /// <summary>Finds the nearest item that passes the filter; when none passes, <paramref name="result"/> stays as it was.</summary>
    public static void FindNearest<T>(IReadOnlyList<T>? items, Vector3 position, ref T? result, Func<T, bool>? filter = null)
        where T : Component
    {
        if (items is null or []) result = null;
        else result = items.Where(filter ?? (_ => true)).MinBy(item => Vector3.DistanceSquared(item.Node.Position, position)) ?? result;
    }

    public static T TryAddComponent<T>(Node node) where T : Component, new() => node.Find<T>() ?? node.Add(new T());

    /// <summary>Takes the outward part from a direction once the mover is beyond the edge of a circle on the ground.</summary>
    public static Vector3 RoundDirectionInCirlce(Node node, Vector3 inputDirection, float AllowFarDistance, Vector3 mapCenter)
    {
        var offset = (node.Position - mapCenter).Flat;
        if (offset.Length() <= AllowFarDistance) return inputDirection;
        var outward = offset.Normalized;
        var tangent = Vector3.Cross(Vector3.Up, outward);
        return tangent * Vector3.Dot(inputDirection, tangent) + outward * MathF.Min(Vector3.Dot(inputDirection, outward), 0);
    }
}
