namespace Florvane.Content;

/// <summary>Delivers the local services' answers: never within the call, and in real time, since ads stop the game's clock.</summary>
public sealed class Switchboard : WorldSystem
{
    static readonly ServiceBehaviour Prompt = new();

    readonly List<(double Due, Action Answer)> calls = [];

    public static Switchboard Current => World.Current.System<Switchboard>();

    /// <summary>A service that is not listed works at once.</summary>
    public Dictionary<LocalService, ServiceBehaviour> Behaviours { get; } = [];

    public ServiceBehaviour this[LocalService service] => Behaviours.GetValueOrDefault(service) ?? Prompt;

    /// <summary>Answers as the service is set to: with no error, with one, or never.</summary>
    public void Ask(LocalService service, Action<string?> answer)
    {
        var (outcome, delay) = this[service];
        string? error = outcome switch { Outcome.Works => null, Outcome.NoFill => $"{service} has no fill", _ => $"{service} failed" };
        if (outcome != Outcome.NeverAnswers) After(delay, () => answer(error));
    }

    /// <summary>The same, on a worker thread. The frame waits for it, which keeps one seed to one game.</summary>
    public void AskOnWorker(LocalService service, Action<string?> answer) => Ask(service, error =>
    {
        var worker = new Thread(() => Log.Guard(answer, error));
        worker.Start();
        worker.Join();
    });

    public void After(float seconds, Action action) => calls.Add((Time.Unscaled + seconds, action));

    protected override void BeginFrame()
    {
        if (!calls.Exists(IsDue)) return;

        // Taken out first, so that a call made by an answer waits for the next frame.
        var due = calls.FindAll(IsDue);
        calls.RemoveAll(IsDue);
        foreach (var call in due) Log.Guard(call.Answer);

        static bool IsDue((double Due, Action Answer) call) => call.Due <= Time.Unscaled;
    }
}
