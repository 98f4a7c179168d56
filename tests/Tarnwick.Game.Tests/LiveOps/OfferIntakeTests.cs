/*
 * Checks how an inbox message turns into a stored offer. The schedule tests ask OfferSchedule
 * directly whether an offer is due and how long it may run. The others pass a message built by
 * Message to TakeIn, let time run for the pictures, and look at the offer or at its popup.
 */
using System.Globalization;

namespace Vantric.Tarnwick.Game.Tests.LiveOps;

public sealed class OfferIntakeTests
{
    private const string Daily = "{'Reward_Type':'NewsEvent','Time':'30','EventType':'DailyEvent'}";

    /// <summary>
    /// The offer would last 60 minutes. Midnight cuts the daily one at 23:30 to 30, and expiry at
    /// 09:20 cuts the one at 09:00 to 20. A NowEvent is due only on the day it was created, a
    /// weekly one seven days on, and a monthly one on the same day of the month. Null means not
    /// due, as for an expired offer or an unsupported kind.
    /// </summary>
    [Theory]
    [InlineData("DailyEvent", "06-01 08:00", "06-20 08:00", "06-10 23:30", 30)]
    [InlineData("DailyEvent", "06-01 08:00", "06-09 08:00", "06-10 09:00", null)]
    [InlineData("NowEvent", "06-10 08:00", "06-10 09:20", "06-10 09:00", 20)]
    [InlineData("NowEvent", "06-09 08:00", "06-11 08:00", "06-10 09:00", null)]
    [InlineData("WeeklyEvent", "06-03 08:00", "07-20 08:00", "06-10 09:00", 60)]
    [InlineData("WeeklyEvent", "06-04 08:00", "07-20 08:00", "06-10 09:00", null)]
    [InlineData("MonthlyEvent", "05-10 08:00", "07-20 08:00", "06-10 09:00", 60)]
    [InlineData("MonthlyEvent", "06-03 08:00", "07-20 08:00", "06-10 09:00", null)]
    [InlineData("YearlyEvent", "06-10 08:00", "07-20 08:00", "06-10 09:00", null)]
    public void A_schedule_decides_whether_and_how_long_an_hour_s_offer_runs(
        string kind, string created, string expires, string now, int? minutes)
    {
        var schedule = new OfferSchedule(kind, At(created), At(expires));

        Assert.Equal(minutes, schedule.IsDueAt(At(now)) ? schedule.Shorten(60, At(now)) : null);
    }

    [Fact]
    public void An_offer_on_the_last_day_of_the_year_that_expires_in_january_keeps_its_time()
    {
        // Twenty hours on it is 05:00 on the first of January. Comparing the days of the year
        // alone would make the offer look expired.
        var now = At("12-31 09:00");

        Assert.Equal(60, new OfferSchedule("NowEvent", now, now.AddHours(20)).Shorten(60, now));
    }

    [Fact]
    public void A_message_becomes_an_offer_with_its_texts_and_pictures()
    {
        using var game = TestGame.PastTutorial();
        // Three by two pixels at four bytes each make 24 bytes. The other file is no readable
        // picture.
        game.Machine.Files["fetched"] = Device.Get<IPngCodec>().Encode(new Texture(3, 2, new byte[24]));
        game.Machine.Files["broken"] = [1, 2, 3];

        game.Offer.TakeIn(Message(Daily) with { CoverImageFilePath = "fetched", IconImageFilePath = "broken" });
        game.Run(6);
        // After the restart, texts and pictures can only come from what was stored.
        game.Restart();
        game.OpenOffer();

        Assert.Equal(TimeSpan.FromMinutes(30), game.Offer.RemainingTime());
        // The message's title becomes the description and its body the header, not the other way
        // round.
        Assert.Equal("+50% cash", game.Find<Label>("LiveOpsMessageView/Description").Text);
        Assert.Equal("Wool + more", game.Find<Label>("LiveOpsMessageView/Header").Text);
        Assert.Equal("Read on", game.Find<KitButton>("LiveOpsMessageView/Claim").Text);
        // The width of 3 identifies the fetched cover, while the unreadable icon gives way to a
        // drawn picture.
        Assert.Equal(3, Assert.IsType<Texture>(game.Offer.pictures.coverImageSprite).Width);
        Assert.IsType<SvgPicture>(game.Offer.pictures.iconImageSprite);
    }

    /// <summary>
    /// The refused rows have, in order, no JSON, an unknown type, a bad event id, no link to open,
    /// no reward value and a time that is not a number.
    /// </summary>
    [Theory]
    [InlineData(Daily, true)]
    [InlineData("", false)]
    [InlineData("{'Reward_Type':'Fleece','Time':30,'EventType':'DailyEvent','Reward_Data':{'x':1}}", false)]
    [InlineData("{'Reward_Type':'NewsEvent','Time':30,'EventType':'DailyEvent','EventId':'*'}", false)]
    [InlineData("{'Reward_Type':'OpenURLEvent','Time':30,'EventType':'DailyEvent'}", false)]
    [InlineData("{'Reward_Type':'Cash_Reward','Time':30,'EventType':'DailyEvent','Reward_Data':{}}", false)]
    [InlineData("{'Reward_Type':'NewsEvent','Time':'soon','EventType':'DailyEvent'}", false)]
    public void Only_a_valid_message_is_taken_in_even_if_its_pictures_never_come(string json, bool isTaken)
    {
        using var game = TestGame.PastTutorial();

        game.Offer.TakeIn(Message(json));
        game.Run(35, frameSeconds: 0.1f);

        Assert.Equal(isTaken, game.Offer.IsOfferAvailable());
    }

    private static DateTime At(string moment) => DateTime.Parse($"2026-{moment}", CultureInfo.InvariantCulture);

    /// <summary>
    /// The first action title is the button's text and the second carries the offer's JSON. Single
    /// quotes keep the test rows readable and are swapped here.
    /// </summary>
    private static LiveOpsInboxMessage Message(string json) => new()
    {
        Title = "+50% cash",
        Body = "Wool + more",
        ExpiresAt = (float)Utility.DateTimeToUnixTimestamp(Time.Now.AddDays(2)),
        ActionTitles = ["Read on", json.Replace('\'', '"')],
    };
}
