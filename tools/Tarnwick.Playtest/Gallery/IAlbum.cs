namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>One feature's pictures. The gallery finds every class that implements this by itself.</summary>
internal interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}
