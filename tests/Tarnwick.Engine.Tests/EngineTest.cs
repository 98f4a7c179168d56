using Microsoft.Extensions.Time.Testing;

namespace Vantric.Tarnwick.Engine.Tests;

/// <summary>Runs an empty scene for each test, and fails the test on any fault that it did not take.</summary>
public abstract class EngineTest : ILog, IDisposable
{
    protected const float FrameTime = 0.1f;

    protected EngineTest()
    {
        var services = new Services()
            .With<TimeProvider>(new FakeTimeProvider())
            .With(new Random(1))
            .With<ILog>(this)
            .With<IPreferenceStore>(new MemoryPreferenceStore());
        Runtime = new Runtime(services, [new("First", () => []), new("Second", () => [])]);
        Step();
    }

    protected Runtime Runtime { get; }

    protected List<Exception> Faults { get; } = [];

    /// <summary>What happened, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        Assert.Empty(Faults);
    }

    void ILog.Write(Severity severity, string message) { }

    void ILog.Fault(Exception exception) => Faults.Add(exception);

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but was {actual}.");

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameTime);
    }

    protected Action Hear(string what) => () => Heard.Add(what);

    /// <summary>Checks what happened since the last check, as words with spaces between.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }
}
