namespace Florvane.Content;

/// <summary>Runs a full-screen ad in real time, and tells once whether it ran to its end.</summary>
public sealed class AdCard(float seconds, Action<bool> closed) : Component
{
    float shownFor;

    public required Image Progress { get; init; }
    public Text? Countdown { get; init; }

    public void Close()
    {
        if (!Node.Active) return;
        Node.Hide();
        Node.Destroy();
        closed(shownFor >= seconds);
    }

    protected override void OnFrame()
    {
        shownFor += Time.UnscaledDelta;
        Progress.FillAmount = shownFor / seconds;
        Countdown?.SetNumber((int)MathF.Ceiling(seconds - shownFor));
        if (shownFor >= seconds) Close();
    }
}
