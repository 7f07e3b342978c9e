/*
 * Shows the text of one download at a time. A click on the button sets the downloading flag and
 * zeroes the progress, and each frame then redraws the percentage until CompleteDownload or
 * WrongDownload clears the flag. The caller must report one of the two ends, as clicks are ignored
 * until then.
 */
namespace Florvane.Game;

/// <summary>A developer panel that shows the progress of a download, as far as its caller reports it.</summary>
public sealed class LoadDataFromExcel : Component
{
    const float Smoothing = 50;

    float percent, smoothPercent;
    bool downloading;

    public string sheetName { get; init; } = "";
    public required Text infoText { get; init; }
    public required InputField inputField { get; init; }
    public required Button downloadButton { get; init; }

    public void CompleteDownload()
    {
        percent = smoothPercent = 100;
        End("download Success data!");
    }

    public void WrongDownload(string message) => End($"error: {message}");

    protected override void OnCreate()
    {
        (inputField.Value, infoText.Value) = (sheetName, "");
        downloadButton.Clicked += Begin;
    }

    protected override void OnFrame()
    {
        if (!downloading) return;
        // Closes a share of the gap each frame: at 60 frames a second, 50 / 60, or about 0.83.
        smoothPercent = Maths.Lerp(smoothPercent, percent, Smoothing * Time.Delta);
        infoText.Value = $"{Maths.Round(smoothPercent)}%";
    }

    void Begin()
    {
        if (downloading) return;
        StopAllRoutines();
        percent = smoothPercent = 0;
        downloading = true;
        infoText.Value = "0%";
    }

    void End(string outcome)
    {
        // With the flag cleared, OnFrame no longer writes a percentage over the outcome.
        downloading = false;
        infoText.Value = outcome;
    }
}
