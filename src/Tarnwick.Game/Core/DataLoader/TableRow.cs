namespace Vantric.Tarnwick.DataLoader;

/// <summary>A data row of a sectioned table, with the place that it came from.</summary>
public sealed class TableRow(string section, int lineNumber, string[] cells)
{
    private const string EndOfSection = "[END]";

    public string Section => section;

    public int Length => cells.Length;

    public string this[int column] =>
        column < cells.Length ? cells[column] : throw new FormatException($"Column {column + 1} is missing.");

    /// <summary>
    /// The data rows of a table. Each section is an id line, a header line, comma-separated rows and an "[END]" line;
    /// whatever follows that, even a blank line, is the next id.
    /// </summary>
    public static IEnumerable<TableRow> ReadAll(string text)
    {
        using var lines = new StringReader(text);
        string? section = null;
        var headerLine = 0;
        for (var number = 1; lines.ReadLine()?.Split(',') is { } cells; number++)
        {
            if (section is null)
                (section, headerLine) = (cells[0], number + 1);
            else if (cells[0] == EndOfSection)
                section = null;
            else if (number != headerLine)
                yield return new TableRow(section, number, cells);
        }
    }

    public int Int(int column) => Utility.toInt(this[column]);

    public float Float(int column) => Utility.toFloat(this[column]);

    public double Double(int column) => Utility.toDouble(this[column]);

    public Vector3 Vector(int column) => Utility.ToVector3(this[column]);

    /// <summary>Hands the row to a reader, and names its section and line if the reader refuses it.</summary>
    /// <exception cref="InvalidDataException">
    /// A cell is missing or malformed, the row's key is taken, or its destination failed in any other way.
    /// </exception>
    public void HandTo(Action<TableRow> read)
    {
        try
        {
            read(this);
        }
        catch (Exception failure)
        {
            throw new InvalidDataException(
                $"{MetaLoader.InvalidFile}: section {section}, line {lineNumber}: {failure.Message}", failure);
        }
    }
}
