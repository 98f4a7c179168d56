namespace Vantric.Tarnwick.Data;

/// <summary>A sponsor's card, shown in place of a video offer.</summary>
public sealed class SponsorData
{
    public int id;
    public bool enabled;
    public int iconIndex;
    public string headerText = "";
    public string bodyText = "";
    public string link = "";
    public List<int>? showIndex;
    public Platforms platform;
}
