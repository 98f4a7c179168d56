/*
 * Exercises the shared helpers: parsing and writing of text, weighted picks, player groups, photo
 * transparency, links, prices, the object pool and the event reset. Most tests call a static
 * method and compare its result. The game held by the class supplies the clock, settings and
 * runtime that some of these methods rely on.
 */
namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class UtilityTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each gets a fresh game at the splash, and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.AtSplash();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Vectors_lists_and_pairs_are_read_alike_in_every_culture()
    {
        using var culture = new CultureScope("tr-TR");

        // The brackets are optional wrapping and a lone hyphen reads as 0. Fewer than three parts
        // is a FormatException, not a vector padded with zeros.
        Assert.Equal(new Vector3(1.5f, 0, -2), Utility.ToVector3("(1.5:-:-2)"));
        Assert.Throws<FormatException>(() => Utility.ToVector3("1:2"));
        Assert.Equal([3, 1, 2], Utility.ToList<int>("{3:1: 2}"));
        Assert.Null(Utility.ToList<int>(""));
        // Entries without exactly one equals sign are dropped, here the empty one, b and c=2=3;
        // the rest keep their order.
        Assert.Equal("a=1;d=4", Utility.DictionaryToCustomString(Utility.CustomStringtoDictionary("a=1;;b;c=2=3;d=4")));
    }

    [Fact]
    public void Json_keeps_its_order_and_its_whole_numbers()
    {
        // The long number is 2^53 + 1, which a double cannot hold and would return ending in 2.
        // The key z stands before a to show that keys are not sorted.
        const string Json = """{"z":[1,2.5,"x",true,null],"a":{"b":9007199254740993}}""";

        Assert.Equal(Json, Utility.ToJSON(Utility.ParseJSON(Json)));
    }

    [Fact]
    public void The_plain_pick_gives_the_remainder_to_the_last_choice_and_the_bounded_pick_scales()
    {
        float[] weights = [10, 30, 0];

        // The weights are read as percentages: 10, 30, and the missing 60 for the last choice in
        // spite of its weight of 0. The bounded pick measures against their sum of 40 instead, so
        // the last choice never comes up.
        Assert.Equal([1, 3, 6], Tenths(() => Utility.GetRandomProbabilityIndex(weights)));
        Assert.Equal([2, 8], Tenths(() => Utility.GetRandomProbabilityIndexWithMaxBound(weights)));

        // Rounds the counts of 10,000 picks to whole thousands, so 500 to 1,499 picks count as one
        // tenth and chance has room to vary.
        static IEnumerable<int> Tenths(Func<int> pick) => Enumerable.Range(0, 10_000).CountBy(_ => pick())
            .OrderBy(picks => picks.Key).Select(picks => (picks.Value + 500) / 1000);
    }

    [Theory]
    [InlineData(0, "Day1", "New")]
    [InlineData(7, "Days7-14", "New")]
    [InlineData(8, "Days7-14", "Amateur")]
    [InlineData(30, "Days30+", "Expert")]
    public void Players_are_grouped_by_the_days_since_their_first_start(int days, string tier, string tag)
    {
        Utility.SetInstallDate();
        // The extra half day keeps the clock clear of the day boundary. The second SetInstallDate
        // must leave the first date standing, or all players would be new.
        game.Machine.Clock.Advance(TimeSpan.FromDays(days + 0.5));
        Utility.SetInstallDate();

        Assert.Equal((tier, tag), (Utility.GetInstallDateTier(), Utility.GetHSTagOnDaysSpent()));
    }

    [Fact]
    public void The_colours_that_begin_the_bottom_row_become_transparent()
    {
        byte[] sky = [1, 2, 3, 255], sheep = [9, 9, 9, 255];
        // The second row of four starts with sky, so sky is cleared wherever it occurs, also at
        // index 1 of the first row. The sheep pixels keep their alpha of 255.
        var photo = new Texture(4, 2, [.. sheep, .. sky, .. sheep, .. sheep, .. sky, .. sky, .. sky, .. sky]);

        Utility.AddTransparencyForColor(photo);

        Assert.Equal([255, 0, 255, 255, 0, 0, 0, 0], photo.Pixels.Chunk(4).Select(pixel => (int)pixel[3]));
    }

    [Fact]
    public void Feedback_goes_to_the_mailbox_of_the_settings_with_the_version_in_it()
    {
        game.Machine.Settings["FeedbackMailbox"] = "farm@example.com";

        Utility.OpenFeedbackURL();

        var link = Assert.Single(game.Machine.OpenedLinks);
        Assert.StartsWith("mailto:farm@example.com?subject=Tarnwick%21%20%7C%20Google%20Play%20%7C%20Feedback&", link);
        // Decoded, this is an asterisk, two line breaks and "Version: 1.", so the body must be
        // escaped as well as the subject.
        Assert.Contains("%2A%0D%0A%0D%0AVersion%3A%201.", link);
    }

    [Fact]
    public void The_shop_shows_the_prices_that_the_store_charges() => Assert.Equal(
        Constants.IAPPriceTable.Values.Take(Constants.kIapIdShop_Price.Length), Constants.kIapIdShop_Price);

    [Fact]
    public void A_pool_hands_back_the_newest_object_before_it_makes_another()
    {
        var pool = new NamePool();
        pool.AddToPool("first");
        pool.AddToPool("second");

        Assert.Equal(["second", "first", "new"], Enumerable.Range(0, 3).Select(_ => pool.GetCachedObject()));
    }

    [Fact]
    public void Resetting_the_events_silences_listeners_whose_owners_live_on()
    {
        var heard = new List<int>();
        // The runtime outlives the test's last event, so only ResetAllEvents can have removed this
        // listener.
        EventManager.UpdateMessageCount.Subscribe(Runtime.Current.Lifetime, heard.Add);

        EventManager.DoUpdateMessageCount(1);
        EventManager.ResetAllEvents();
        EventManager.DoUpdateMessageCount(2);

        Assert.Equal([1], heard);
    }

    private sealed class NamePool() : ObjectsPool<string>(0)
    {
        protected override string GetNonCachedObject() => "new";
    }
}
