using Vantric.Tarnwick.Playtest.Pacing;

namespace Vantric.Tarnwick.Game.Tests.Files;

/// <summary>The opening of the shipped game. The later weeks are for the playtest tool's pacing command.</summary>
public sealed class PacingTests
{
    [Fact]
    public void The_first_half_hour_meets_its_targets()
    {
        using var playthrough = new Playthrough(seed: 1);

        // A wait that begins in the opening is followed for long enough to see it run over.
        playthrough.PlayOpening(Diary.Opening + TimeSpan.FromMinutes(2));

        Assert.All(Target.OfOpening(playthrough.Diary), target => Assert.True(target.IsMet, target.ToString()));
    }
}
