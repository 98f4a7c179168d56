using Vantric.Tarnwick.Playtest.Harness;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>A run with nothing on stage, and a screen of its own on which a test can open the real window.</summary>
public abstract class EmptyStageTest : IDisposable
{
    protected readonly VirtualScreen screen = new();
    protected readonly Runtime runtime =
        new(new TestMachine().Assemble(seed: 1), [new SceneDefinition("Empty", () => [])]);

    protected EmptyStageTest()
    {
        screen.Adopt();
        runtime.Step(TestGame.FrameSeconds);
    }

    public void Dispose()
    {
        runtime.Dispose();
        screen.Dispose();
    }
}
