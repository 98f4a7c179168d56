namespace Vantric.Tarnwick.Data;

/// <summary>Draws from a table of <see cref="RewardData"/>.</summary>
public static class RewardTables
{
    /// <summary>The first row at which the running sum of the weights exceeds a roll, if any does.</summary>
    public static RewardData? RowAt(this IEnumerable<RewardData> table, float roll)
    {
        var sum = 0f;
        return table.FirstOrDefault(row => (sum += row.Probability) > roll);
    }
}
