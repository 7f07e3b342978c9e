namespace Florvane.Game;

/// <summary>The developer's import button. It shows how the last import went.</summary>
public sealed class ButtonLoadExceldata : Component
{
    Color restingColor;
    bool failed;

    Image Picture => Node.GetInChildren<Image>();

    protected override void OnStart()
    {
        restingColor = Picture.Color;
        Node.Get<Button>().Clicked += Import;
        ExcelManager.OnComplete += ShowOutcome;
    }

    protected override void OnDestroy() => ExcelManager.OnComplete -= ShowOutcome;

    void Import()
    {
        (Picture.Color, failed) = (restingColor, false);
        Log.Guard(ExcelManager.Instance.LoadAll, Node);
    }

    // The sheets arrive in any order, and one sheet's success must not hide another's failure.
    void ShowOutcome(bool success)
    {
        failed |= !success;
        Picture.Color = (failed ? Color.Red : Color.Green).WithAlpha(Picture.Color.A);
        TermUtility.SetTerm(Node.GetInChildren<Text>(), failed ? "dev_import_failed" : "dev_import_done");
    }
}
