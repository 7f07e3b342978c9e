namespace Florvane.Game;

/// <summary>A reward that is earned but still on its way. It is paid exactly once, whoever asks first.</summary>
public sealed class PendingCredit(Action credit)
{
    public bool IsSettled { get; private set; }

    public void Settle()
    {
        if (IsSettled) return;
        IsSettled = true;
        credit();
    }
}
