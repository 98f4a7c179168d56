namespace Vantric.Tarnwick.LiveOps;

/// <summary>The texts of an offer's message, saved as one text with a plus between them.</summary>
public static class OfferWording
{
    private const string Separator = "+";

    public static void Store(params IEnumerable<string> parts) => DatabaseManager.SetString(
        Constants.LiveOpsJsonData,
        string.Join(Separator, parts.Select(part => part.Replace("%", "%25").Replace(Separator, "%2B"))));

    public static (string Title, string? Body) Read()
    {
        var parts = DatabaseManager.GetString(Constants.LiveOpsJsonData, Constants.noneEvent)
            .Split(Separator)
            .Select(part => part.Replace("%2B", Separator).Replace("%25", "%"))
            .ToList();
        return (parts[0], parts.ElementAtOrDefault(1));
    }
}
