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

    [Fact]
    public void A_player_who_watches_every_video_is_never_paid_more_than_half_an_hour_of_the_farms_income()
    {
        using var playthrough = new Playthrough(seed: 1, watchesVideos: true);

        playthrough.PlayOpening(Diary.Opening);

        Assert.InRange(playthrough.Diary.LargestEarlyVideoPayout, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(30));
    }
}
