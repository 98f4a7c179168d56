namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The farm as a new owner finds it.</summary>
internal sealed class FarmAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Farm("farm-new", game => game.Run(2)),
        Shot.Farm("farm-new-wide", game => game.Run(2)) with { Size = Shot.Wide },
    ];
}
