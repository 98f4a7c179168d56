/*
 * Throws confetti on a farm and gives it one second to spread before the script ends.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>Effects that several features share.</summary>
internal sealed class EffectsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Farm("effect-confetti", game =>
        {
            Confetti.Throw();
            game.Run(1);
        }),
    ];
}
