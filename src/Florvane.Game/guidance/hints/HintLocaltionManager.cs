/*
 * Offers the player a look at a newly useful place, then flies a second camera there and back.
 * CheckShowHint filters the request and hands UIHint a callback; if the player accepts, the
 * callback counts the view and starts the View routine. The hints are the HintLocal components
 * under this node, gathered once at creation, so a type with none there throws.
 */
namespace Florvane.Game;

/// <summary>Offers a short camera flight to a place that has just become useful.</summary>
public sealed class HintLocaltionManager : Component
{
    const int ALLOW_SHOW_NUMBER = 2, CameraRank = 2000;

    readonly List<HintLocalType> inlevelViewTypes = [];
    List<HintLocal> hintLocals = [];

    public static HintLocaltionManager Instance { get; private set; } = null!;

    public required VirtualCamera viewCamera { get; init; }
    public float cameraMovingDuration { get; set; } = 1;
    public float viewDuration { get; set; } = 0.5f;

    /// <summary>Lets every hint be offered again.</summary>
    public static void ResetViewList() => Instance?.inlevelViewTypes.Clear();

    public void CheckShowHint(HintLocalType hintLocalType)
    {
        if (inlevelViewTypes.Contains(hintLocalType)) return;
        var hint = GetHintLocal(hintLocalType);
        // Counts of 0 and 1 pass; at 2 the hint is no longer offered.
        if (hint.ShowNumber >= ALLOW_SHOW_NUMBER) return;
        // Noted before the answer comes, so a refusal also silences the hint until ResetViewList,
        // though it adds nothing to the saved count.
        inlevelViewTypes.Add(hintLocalType);
        GameplayUI.Instance.UIHint.Show(hint, wantsView =>
        {
            if (!wantsView) return;
            hint.UpdateShowNumber();
            StartRoutine(View(hint));
        });
    }

    public HintLocal GetHintLocal(HintLocalType type) =>
        hintLocals.Find(hint => hint.type == type) ?? throw new KeyNotFoundException($"Hint Local not found for Type: {type}");

    protected override void OnCreate()
    {
        Instance = this;
        hintLocals = Node.FindAllInChildren<HintLocal>();
        viewCamera.Rank = CameraRank;
        viewCamera.Node.Hide();
    }

    protected override void OnDisable()
    {
        if (viewCamera.Node.Active) InteractArea.Block = false;
    }

    IEnumerable<Wait> View(HintLocal hint)
    {
        var islandCamera = CameraController.Instance.GetCamera(WhichCamera.RunAndUpgrade).Node;
        InteractArea.Block = true;
        // Keeps the island camera's offset from the player, so the place is framed as the player
        // normally is: camera (0,10,-8), player (0,0,0) and place (20,0,5) give (20,10,-3).
        viewCamera.Node.Position = hint.ViewPosition + islandCamera.Position - Player.Instance.Node.Position;
        viewCamera.Node.Rotation = islandCamera.Rotation;
        viewCamera.Node.Show();
        yield return Wait.Seconds(cameraMovingDuration);
        yield return Wait.Seconds(viewDuration);
        viewCamera.Node.Hide();
        InteractArea.Block = false;
    }
}
