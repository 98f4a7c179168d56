namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>
/// The small tables of round numbers in the Fixtures folder, on which rules are tested so that rebalancing the game
/// breaks no test. They hold one research of each type, and a sheep earns 0.1 a second.
/// </summary>
public static class FixtureTables
{
    public static Dictionary<string, string> Load() =>
        new[] { MetaLoader.BuiltInTable, GameStateloader.BuiltInTable }.ToDictionary(name => name, Read);

    /// <summary>Puts other rows in a section of the balancing tables. For a set-up action.</summary>
    public static void ReplaceRows(this TestGame game, string section, params string[] rows)
    {
        var lines = game.Machine.Tables[MetaLoader.BuiltInTable].Split('\n').ToList();
        var id = lines.IndexOf(section);
        if (id < 0)
            throw new PlaytestException($"There is no section {section}.");

        var firstRow = id + 2;
        lines.RemoveRange(firstRow, lines.IndexOf("[END]", id) - firstRow);
        lines.InsertRange(firstRow, rows);
        game.Machine.Tables[MetaLoader.BuiltInTable] = string.Join('\n', lines);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(FixtureTables).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
