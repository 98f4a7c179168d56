/*
 * Follows live offers from a stored offer through the claim to their effect and their end.
 * StoreOffer puts an offer in place during set-up, ClaimOffer or clicks in the popup claim it, and
 * the tests then read the ledger, the multipliers or the views. Restarts, kills and run time show
 * what survives and what expires. Bundles take a further step, since claiming one only opens the
 * way to a purchase that must be confirmed.
 */
using static Vantric.Tarnwick.Utils.EventTypes;

namespace Vantric.Tarnwick.Game.Tests.LiveOps;

public sealed class LiveOfferTests
{
    /// <summary>
    /// The fraction of the wool is dropped when it is paid: 30.9 gives 30.
    /// </summary>
    private const string Bundle = "'goldenwool':30.9,'cash':500,'goldenbiscuit':4";

    /// <summary>
    /// Maps each multiplier event to a reading of the value it changes. The test compares readings
    /// before and after the claim, so a reading may be in any unit as long as the event doubles it.
    /// A new entry here is tested without further changes.
    /// </summary>
    private static readonly Dictionary<EventTypes, Func<TestGame, double>> Effects = new()
    {
        [Piggy_Bank_Event] = game => DepositOfOne(game.Controller.piggyBankController),
        [Premium_Research_Event] = game => game.Research.epicResearchPriceMultiplier,
        [Research_Cost_Event] = game => game.Research.commonResearchPriceMultiplier,
        [Clone_Refill_Event] = game => game.Pod.refillRate,
        [Clone_Rate_Event] = game => game.Pod.holdButtonProductionRate,
        [Box_Reward_Event] = game => game.Controller.deliveryPackageController.boxReward,
        [Stork_Reward_Event] = game => game.Birds.strokeRewardEventMultiplier,
        [Eagle_Reward_Event] = game => game.Birds.eagleRewardEventMultiplier,
        [Eagle_Frequenct_Event] = game => game.Birds.eagleFrequencEventMultiplier,
        [Eagle_Speed_Event] = game => game.Birds.eagleSpeedEventMultiplier,
        [Boost_Cost_Event] = game => game.Boosts.boostCostMultiplier,
        [Boost_Time_Event] = game => game.Boosts.GetWARP1HourBoost()!.boostTime,
        [Video_Reward_Event] = game => game.Controller.videoAdsController.videoReward,
        [Spirit_Wool_Multiplier_Event] = game => game.Ledger.SpiritWoolMultiplier,
    };

    /// <summary>
    /// Member data must be public and static for xUnit to find it, whereas the readings themselves
    /// can stay private.
    /// </summary>
    public static TheoryData<EventTypes> Multipliers => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(Multipliers))]
    public void A_multiplier_holds_from_its_claim_through_a_restart_until_its_played_time_is_up(EventTypes action)
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreOffer(action, seconds: 15));
        // Read while the offer is stored but not yet claimed, so this is the value without the
        // event.
        var normal = Effects[action](game);

        game.ClaimOffer();
        Assert.Equal(2 * normal, Effects[action](game), 3);

        // The hour away is far longer than the offer's 15 seconds, yet the effect holds, because
        // only played time counts.
        game.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal(2 * normal, Effects[action](game), 3);

        game.RunUntil(() => !game.Offer.IsOfferAvailable(), withinSeconds: 15);
        Assert.Equal(normal, Effects[action](game), 3);
    }

    /// <summary>
    /// Each row expects its reward in one currency and nothing in the other two. The value 7.9 is
    /// cut to 7, and the extra key beside it must not matter. Lava_Gem_Reward_Event pays golden
    /// biscuits.
    /// </summary>
    [Theory]
    [InlineData(Golden_Wool_Reward, 7, 0, 0)]
    [InlineData(Spirit_Wool_Reward_Event, 0, 7, 0)]
    [InlineData(Lava_Gem_Reward_Event, 0, 0, 7)]
    public void A_one_off_reward_pays_at_its_claim_and_ends(EventTypes action, int wool, int spirit, int biscuits)
    {
        using var game = TestGame.PastTutorial(
            goldenWool: 0, setUp: game => game.StoreOffer(action, "'Other':1,'SimpleReward':7.9"));

        game.ClaimOffer();

        var ledger = game.Ledger;
        Assert.Equal((wool, spirit, biscuits), (ledger.GoldenWool, ledger.SpiritWool, ledger.GoldenBiscuit));
        Assert.False(game.Offer.IsOfferAvailable() || game.IsShown(View.LiveOpsMessageView));
    }

    [Fact]
    public void A_cash_reward_is_a_percentage_of_the_farm_value()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreOffer(Cash_Reward, "'SimpleReward':5"));
        // Five percent of 2010 is 100.5, which must be paid as 101 and not as the even 100.
        game.Levels.farmValue = 2010;

        game.Offer.PerformActionOnOfferButton();
        game.Run(2);

        Assert.Equal(101, game.Ledger.TotalCash);
    }

    [Fact]
    public void A_claimed_reward_that_is_still_stored_is_not_paid_again()
    {
        using var game = TestGame.PastTutorial(goldenWool: 0, setUp: game =>
        {
            // Sets up the state of an earlier claim: the offer, its claimed flag and its reward
            // are all still in the store when the game starts. Starting from this must not pay the
            // 7 wool again.
            game.StoreOffer(Golden_Wool_Reward, "'SimpleReward':7");
            DatabaseManager.SetBool(Constants.OfferClaimed, true);
            DatabaseManager.SetFloat(Constants.simpleReward, 7);
        });
        game.Run(2);

        Assert.Equal(0, game.Ledger.GoldenWool);
    }

    [Fact]
    public void A_claimed_offer_outlasts_a_farm_reset_and_marks_its_bird_s_gifts()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreOffer(Eagle_Reward_Event));
        // Shows a gift of the given bird and returns the colour of its label. All gifts share one
        // label, so it is read straight after each call.
        static Colour LabelOf(DroneType bird)
        {
            RewardViewController.Instance.AnimateReward(FarmPlan.Pod, RewardType.Cash, 1, bird);
            return RewardViewController.Instance.text.Tint;
        }

        Assert.Equal(Palette.White, LabelOf(DroneType.EliteDrone));
        game.ClaimOffer();
        // The reset of a prestige must leave the claimed offer alone: the multiplier stays at 2,
        // and only the elite drone's label turns red.
        game.Controller.ResetState(isPrestige: true);
        game.Run(1);

        Assert.Equal(2, game.Birds.eagleRewardEventMultiplier);
        Assert.Equal((Palette.Red, Palette.White), (LabelOf(DroneType.EliteDrone), LabelOf(DroneType.Drone)));
    }

    [Fact]
    public void An_offer_from_yesterday_is_dropped_with_time_left()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreOffer(Boost_Cost_Event));
        game.ClaimOffer();

        // A whole day away ends the offer, although an hour away, as in the multiplier test, does
        // not use up its time.
        game.Restart(after: TimeSpan.FromDays(1));

        Assert.Equal((false, 1), (game.Offer.IsOfferAvailable(), game.Boosts.boostCostMultiplier));
    }

    /// <summary>
    /// The rows are broken JSON, an array instead of an object, an unknown type, data that is no
    /// object, and multipliers that are not a number or negative. After each the game must start
    /// with no offer and a neutral multiplier of 1.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("{'Reward_Type':'99'}")]
    [InlineData("{'Reward_Type':'Boost_Cost_Event','Reward_Data':3}")]
    [InlineData("{'Reward_Type':'Boost_Cost_Event','Reward_Data':{'EventMultiplier':'NaN'}}")]
    [InlineData("{'Reward_Type':'Boost_Cost_Event','Reward_Data':{'EventMultiplier':-2}}")]
    public void A_damaged_offer_is_dropped_at_start_up(string json)
    {
        using var game = TestGame.PastTutorial(setUp: game =>
        {
            // A sound offer is stored first and only its JSON is then overwritten, so the rest of
            // the stored offer is intact.
            game.StoreOffer(Boost_Cost_Event);
            DatabaseManager.SetString(Constants.LiveOpsEventJsonData, json.Replace('\'', '"'));
        });

        Assert.Equal((false, 1), (game.Offer.IsOfferAvailable(), game.Boosts.boostCostMultiplier));
    }

    /// <summary>
    /// The data holds only the key 2x, which none of these events takes its value from.
    /// </summary>
    [Theory]
    [InlineData(Boost_Cost_Event)]
    [InlineData(Golden_Wool_Reward)]
    [InlineData(Spin_Wheel_Probability_Event)]
    public void An_offer_that_lacks_its_value_ends_at_the_claim_but_is_celebrated_all_the_same(EventTypes action)
    {
        using var game = TestGame.PastTutorial(goldenWool: 0, setUp: game => game.StoreOffer(action, "'2x':5"));

        game.OpenOffer();
        game.Click("LiveOpsMessageView/Claim");
        // Confetti and sound are checked right after the click, before time runs and the offer
        // ends.
        Assert.True(game.IsShown("Confetti"));
        Assert.Contains(Stage.FindAll<SoundSource>().SelectMany(source => source.Voices),
            voice => voice.Clip == InterfaceSounds.liveEventSound);
        game.Run(2);

        Assert.False(game.Offer.IsOfferAvailable() || game.Offer.IsClaimed);
        Assert.Equal((0, 1), (game.Ledger.GoldenWool, game.Boosts.boostCostMultiplier));
    }

    /// <summary>
    /// Only the https row counts one opened link. For the others the expected list is empty, so
    /// nothing at all may be opened.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/fair", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("mailto:someone@example.org", 0)]
    public void Only_a_web_page_is_opened(string link, int opened)
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreOffer(OpenURLEvent, "", link: link));

        game.ClaimOffer();

        Assert.Equal(Enumerable.Repeat(link, opened), game.Machine.OpenedLinks);
    }

    /// <summary>
    /// The offer lasts 8 seconds. With a hesitation of 10 it runs out while the purchase is waiting
    /// to be confirmed, and the bundle must be paid in full all the same.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_bought_bundle_pays_what_it_holds_even_if_the_offer_ends_during_the_purchase(float hesitation)
    {
        using var game = TestGame.PastTutorial(
            goldenWool: 0, setUp: game => game.StoreOffer(Holiday_Bundle_Reward_Event, Bundle, seconds: 8));
        game.ClaimOffer();

        game.Click("LiveOpsMessageView/Buy");
        game.Run(hesitation);
        game.ConfirmPurchase();

        Assert.Equal((500, 30, 4), (game.Ledger.TotalCash, game.Ledger.GoldenWool, game.Ledger.GoldenBiscuit));
        Assert.False(game.Offer.IsOfferAvailable());
        Assert.Equal(Catalog.Bundle - 1, IAPManager.Instance.ProductLastIndex());
    }

    [Fact]
    public void A_bundle_paid_for_just_before_a_kill_is_granted_once_after_its_offer_has_ended()
    {
        using var game = TestGame.PastTutorial(
            goldenWool: 0, setUp: game => game.StoreOffer(Holiday_Bundle_Reward_Event, Bundle, seconds: 8));
        game.ClaimOffer();
        game.Click("LiveOpsMessageView/Buy");
        game.RunUntil(() => game.IsShown("PurchaseSheet"), withinSeconds: 2);
        game.Step();

        game.Click("PurchaseSheet/Confirm");
        // The kill follows the confirmation with no run in between, so the grant is left to the
        // next start, a day later, when the offer is gone. The second kill and start prove that it
        // is not granted again.
        game.Kill(TimeSpan.FromDays(1));
        game.Run(2);
        game.Kill();
        game.Run(2);

        Assert.False(game.Offer.IsOfferAvailable());
        Assert.Equal((30, 4), (game.Ledger.GoldenWool, game.Ledger.GoldenBiscuit));
        Assert.Single(game.Controller.transactionController!.Records);
    }

    [Fact]
    public void A_claimed_bundle_can_still_be_bought_after_a_restart()
    {
        using var game = TestGame.PastTutorial(
            goldenWool: 0, setUp: game => game.StoreOffer(Holiday_Bundle_Reward_Event, Bundle));
        game.ClaimOffer();
        game.Restart();
        // The popup does not come back by itself after a restart, so it has to be opened before
        // Buy can be clicked.
        game.OpenOffer();

        game.Click("LiveOpsMessageView/Buy");
        game.ConfirmPurchase();

        Assert.Equal(30, game.Ledger.GoldenWool);
    }

    [Fact]
    public void A_bundle_that_the_store_does_not_list_starts_no_purchase()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreOffer(Holiday_Bundle_Reward_Event, Bundle));
        game.ClaimOffer();
        game.Offer.SetHolidayBundleRewardid(Catalog.NoAds);
        // Listening has to begin before the click. The list stays empty if no order is raised for
        // the swapped product.
        var orders = game.Hear(EventManager.BuyProduct);

        game.Click("LiveOpsMessageView/Buy");

        Assert.Empty(orders);
    }

    [Fact]
    public void The_confetti_of_an_instant_offer_clears_itself_away()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreOffer(NewsEvent, ""));
        game.ClaimOffer();
        Assert.True(game.IsShown("Confetti"));

        // Nothing is clicked in these five seconds, so the confetti has to go by itself.
        game.Run(5);

        Assert.False(game.IsShown("Confetti"));
    }

    [Fact]
    public void Only_the_first_close_after_the_claim_leads_to_where_the_offer_is_used()
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreOffer(Boost_Cost_Event));
        // Closes the popup and tells whether that opened the boosts view. It is called before the
        // claim, after it and after a reopening, and only the middle call may return true.
        bool ClosingOpensBoosts()
        {
            game.Click("LiveOpsMessageView/Close");
            game.Run(0.5f);
            return game.IsShown(HudView.BoostsNewView);
        }

        game.OpenOffer();
        Assert.False(ClosingOpensBoosts());
        game.ClaimOffer();
        Assert.True(ClosingOpensBoosts());
        game.OpenOffer();
        Assert.False(ClosingOpensBoosts());
    }

    /// <summary>
    /// 90,100 seconds are 25 hours, 1 minute and 40 seconds. Three seconds later 25:01 still
    /// stands, with the hours running past 24 instead of turning into days. The offer of 2 seconds
    /// has ended by then.
    /// </summary>
    [Theory]
    [InlineData(90_100, "Time left 25:01:")]
    [InlineData(2, "Event Ended")]
    public void The_open_popup_follows_the_countdown(int seconds, string shown)
    {
        using var game = TestGame.PastTutorial(setUp: game => game.StoreOffer(Clone_Rate_Event, seconds: seconds));

        game.ClaimOffer();
        game.Run(3);

        Assert.StartsWith(shown, game.Find<Label>("LiveOpsMessageView/Time").Text);
    }

    /// <summary>
    /// The bank keeps the deposit, so the balance grows with each call. Only the growth is
    /// returned, which makes readings comparable.
    /// </summary>
    private static double DepositOfOne(PiggyBankController bank)
    {
        var before = bank.PiggyBank;
        bank.AddPiggyBank(1);
        return bank.PiggyBank - before;
    }
}
