namespace Vantric.Tarnwick.Game.Tests.Files;

/// <summary>Fails with the whole list of offenders, where xunit would show only the first few.</summary>
internal static class Lint
{
    public static void None<T>(IEnumerable<T> offenders)
    {
        if (offenders.ToList() is [_, ..] found)
            Assert.Fail($"{found.Count} to mend:\n{string.Join("\n", found)}");
    }
}
