namespace Vantric.Tarnwick.HelpShift;

/// <summary>A message in the support desk's inbox, which carries a live offer. Times are Unix seconds.</summary>
public sealed record LiveOpsInboxMessage
{
    public string Identifier { private get; init; } = "NO_ID";
    public string Title { private get; init; } = "";
    public string Body { private get; init; } = "";
    public float CreatedAt { private get; init; }
    public float? ExpiresAt { private get; init; }
    public string CoverImageFilePath { private get; init; } = "";
    public string IconImageFilePath { private get; init; } = "";

    /// <summary>The claim button's caption, then the offer's JSON.</summary>
    public IReadOnlyList<string> ActionTitles { private get; init; } = [];

    public string GetIdentifier() => Identifier;

    public string GetTitle() => Title;

    public string GetBody() => Body;

    public float GetCreatedAt() => CreatedAt;

    public bool HasExpiryTimestamp() => ExpiresAt is not null;

    public float GetExpiryTimeStamp() => ExpiresAt ?? 0;

    public string GetActionTitle(int index) => ActionTitles.ElementAtOrDefault(index) ?? "";

    public string GetCoverImageFilePath() => CoverImageFilePath;

    public string GetIconImageFilePath() => IconImageFilePath;
}
