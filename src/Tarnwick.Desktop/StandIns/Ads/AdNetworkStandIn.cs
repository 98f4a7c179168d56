namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>Serves posters for made-up farm goods, in turn. A load fails if its format or unit is told to.</summary>
public sealed class AdNetworkStandIn : IAdNetwork
{
    private int? served;

    public string TestUnit(AdFormat format) => $"stand-in/test/{format}";

    public void Initialise(Action<IReadOnlyList<AdAdapter>> done) =>
        StandIn.Later(() => done([new("Village noticeboard")]));

    public void Load(AdFormat format, string unit, Action<IAd> loaded, Action<string> failed) => StandIn.Later(() =>
    {
        if ((StandIn.FailureOf($"{format}") ?? StandIn.FailureOf(unit)) is { } error)
            failed(error);
        else
            loaded(new PosterAd(format, NextPoster()));
    });

    // The clock picks the first, so that starts differ and the game's dice are left alone.
    private Poster NextPoster()
    {
        served = (served + 1 ?? Time.UtcNow.Minute) % Poster.All.Count;
        return Poster.All[served.Value];
    }
}
