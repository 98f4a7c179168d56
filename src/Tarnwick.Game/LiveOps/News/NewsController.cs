namespace Vantric.Tarnwick.LiveOps;

/// <summary>Knows when each of a farm level's newspapers is due.</summary>
public sealed class NewsController
{
    public readonly Dictionary<int, NewsFrequencyData> newsFrequencyData = [];

    public void SetNewsFrequencyData(NewsFrequencyData data) => newsFrequencyData.Add(data.newsNumber, data);
}
