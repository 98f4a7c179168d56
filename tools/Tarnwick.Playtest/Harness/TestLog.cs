namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Keeps what the game logs, and turns the faults that the engine survived into failures.</summary>
public sealed class TestLog : ILog
{
    private readonly List<Exception> faults = [];

    public List<string> Lines { get; } = [];

    public void Write(Severity severity, string message) => Lines.Add(message);

    public void Fault(Exception exception) => faults.Add(exception);

    public void ThrowIfFaulted()
    {
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        throw new PlaytestException($"The game logged a fault: {first.Message}", first);
    }
}
