/*
 * Follows a reward from CurrencyController into the flying icons of RewardViewController and
 * checks when the balance changes. AddReward credits a remainder at once and the rest in equal
 * shares as icons land, so the tests stop the clock before, during and after the flight. They
 * share one game per test through the field, and its balances start from zero. The last two tests
 * cover animations that show an amount without paying it.
 */
namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class RewardTests : IDisposable
{
    private readonly TestGame game = TestGame.PastTutorial();

    private static RewardViewController Rewards => RewardViewController.Instance;

    /// <summary>
    /// A new list is built at each read and holds just the icons active at that moment. Keep the
    /// result in a variable to follow icons that will be hidden later.
    /// </summary>
    private static List<Image> Icons => [.. Rewards.Object.Children.OfType<Image>().Where(icon => icon.Active)];

    private CurrencyController Ledger => game.Ledger;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_too_vast_to_split_exactly_never_leaves_a_debt()
    {
        using var game = TestGame.PastTutorial();
        // Finds an amount whose 24 shares, after rounding in double arithmetic, add up to more
        // than the amount itself. The remainder would then fall below zero, and the balance must
        // stay at 0 instead.
        var vast = Enumerable.Range(1, 999).Select(n => n * 1e22).First(sum => sum / 24 * 24 > sum);

        game.Ledger.AddReward(RewardType.Cash, vast);

        Assert.Equal(0, game.Ledger.TotalCash);
    }

    /// <summary>
    /// Shares are whole numbers. For 1000 cash, 24 icons carry 41 each, which is 984, and 16 is
    /// paid at once. For 5.5 the share rounds down to 0, so the full 5.5 is paid at once. Golden
    /// wool drops its fraction first: 30.9 becomes 30, with 24 in flight and 6 at once.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Cash, 1000, 24, 16, 1000)]
    [InlineData(RewardType.Cash, 5.5, 6, 5.5, 5.5)]
    [InlineData(RewardType.Cash, 0, 1, 0, 0)]
    [InlineData(RewardType.GoldenWool, 10, 10, 0, 10)]
    [InlineData(RewardType.GoldenWool, 30.9, 24, 6, 30)]
    [InlineData(RewardType.SpiritWool, 50, 24, 2, 50)]
    [InlineData(RewardType.Spin, 100, 24, 4, 100)]
    public void A_burst_credits_the_rest_at_once_and_a_share_with_each_icon(
        RewardType type, double quantity, int icons, double atOnce, double inAll)
    {
        double Balance() => type switch
        {
            RewardType.Cash => Ledger.totalCash,
            RewardType.GoldenWool => Ledger.goldenWool,
            RewardType.SpiritWool => Ledger.SpiritWool,
            _ => Ledger.goldenBiscuit,
        };

        var before = Balance();
        Ledger.AddReward(type, quantity);
        game.Run(0.3f);
        // After 0.3 seconds the icons are out and none has landed, so the balance shows the
        // remainder alone.
        Assert.Equal((icons, atOnce), (Icons.Count, Balance() - before));

        game.Run(1.2f);
        Assert.Equal(inAll, Balance() - before);

        game.Run(0.4f);
        Assert.Empty(Icons);
        Assert.DoesNotContain(Rewards.Object.Children, icon => icon.IsTweening());
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("pause")]
    [InlineData("reload")]
    [InlineData("switch off")]
    public void Shares_in_flight_are_credited_exactly_once_whatever_interrupts_them(string interruption)
    {
        Ledger.AddReward(RewardType.GoldenWool, 240);
        game.Run(0.7f);
        // The 240 travel as 24 shares of 10. A balance from 10 to 230 proves that at least one has
        // landed and at least one is still in the air when the interruption comes.
        Assert.InRange(Ledger.goldenWool, 10, 230);

        switch (interruption)
        {
            case "quit":
                game.Restart();
                break;
            case "kill":
                game.Kill();
                break;
            case "pause":
                game.Pause();
                game.Resume();
                break;
            case "reload":
                game.Controller.ReloadGame();
                game.FinishLoading();
                break;
            default:
                // Disabling the controller has to credit the open shares immediately, which is why
                // the balance is checked before another frame runs.
                Rewards.Enabled = false;
                Assert.Equal(240, Ledger.goldenWool);
                break;
        }

        game.Run(2);
        Assert.Equal(240, Ledger.goldenWool);
        Assert.Empty(Icons);
    }

    [Fact]
    public void The_notes_of_the_cash_lesson_fly_to_the_counter_and_pay_nothing()
    {
        game.Run(1);
        Rewards.AnimateTutorialCashReward();
        // The notes are captured while they are active. After landing they are hidden, and Icons
        // would no longer return them.
        var notes = Icons;
        game.Run(2);

        var counter = HudPanelViewController.Instance.cashIcon.Position;
        Assert.Equal(5, notes.Count(note => !note.Active && Vector3.Distance(note.Position, counter) < 1));
        Assert.Equal(0, Ledger.totalCash);
    }

    [Fact]
    public void A_gifts_amount_floats_up_from_it_and_a_new_one_gets_its_full_time()
    {
        Rewards.AnimateReward(Vector3.Zero, RewardType.Cash, 5, DroneType.Drone);
        game.Run(1.5f);
        Rewards.AnimateReward(FarmPlan.Depot, RewardType.GoldenWool, 12, DroneType.Drone);
        Assert.Equal(Camera.Main!.ToScreen(FarmPlan.Depot), Rewards.container.Position.XY());

        // The first amount has been up for 3.4 seconds by now and the second for 1.9, so the text
        // is still visible only because the second call restarted the time. It is gone at 2.1
        // seconds.
        game.Run(1.9f);
        Assert.Equal((true, "12", 0), (game.IsShown("GiftAmount"), Rewards.text.Text, Ledger.goldenWool));

        game.Run(0.2f);
        Assert.False(game.IsShown("GiftAmount"));
    }
}
