/*
 * Acts on the game's lifecycle, clock, settings and window, with the details drawn from the dice
 * and reported through note. Restart and CutPower both end in StartAgain, which moves the clock
 * on, relaunches, and calls prepareRun before the first frame of the new run. The other methods
 * leave the running game in place.
 */
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Playtest.Monkey;

/// <summary>What befalls a game from outside while a monkey plays it.</summary>
internal sealed class Mishaps(TestGame game, Random dice, Action<string> note, Action prepareRun)
{
    private static readonly TimeSpan[] Gaps =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(3), TimeSpan.FromMinutes(50),
        TimeSpan.FromHours(9), TimeSpan.FromDays(2), TimeSpan.FromDays(100),
    ];

    private static readonly string[] StandIns =
    [
        "Network", "Store", "Purchase", "SignIn", "Consent", "Analytics", "RemoteSwitches", "ShowingAds", "Sharing",
        .. Enum.GetNames<AdFormat>(),
    ];

    /// <summary>
    /// The column stands twice, so half of the draws give it and a quarter go to each of the
    /// others.
    /// </summary>
    private static readonly Vector2[] WindowSizes = [Screen.Column, Screen.Column, new(1700, 960), new(540, 1200)];

    public void Minimise()
    {
        var gap = dice.Pick(Gaps);
        note($"minimise for {gap}");
        game.Pause();
        game.Resume(gap);
        game.Step();
    }

    public void Restart()
    {
        note("quit");
        game.Quit();
        StartAgain();
    }

    /// <summary>
    /// Unlike Restart, this relaunches without Quit, so whatever the game does on quitting is left
    /// out.
    /// </summary>
    public void CutPower()
    {
        note("cut the power");
        StartAgain();
    }

    /// <summary>From the language page, which a monkey left to itself would seldom reach.</summary>
    public void SwitchLanguage()
    {
        if (!game.IsAtFarm)
            return;

        var language = dice.Pick(Enum.GetValues<GameLanguage>());
        note($"switch to {language}");
        game.OpenPage(HudView.LanguageView);
        if (game.ButtonsInReach().FirstOrDefault(it => it.Name == $"{language}") is { } flag)
            game.Click(flag);
    }

    public void JumpClock()
    {
        // A gap of 3 minutes times -1 sets the clock back by 3 minutes.
        var jump = dice.Pick(Gaps) * dice.Pick([-1, 1]);
        note($"set the clock by {jump}");
        game.Machine.Clock.AdjustTime(game.Machine.Clock.GetUtcNow() + jump);
    }

    public void BreakStandIns()
    {
        // Next(4) asks for 0 to 3 names, and GetItems may draw the same one twice. The new list
        // replaces the former, so failures do not pile up.
        var failing = string.Join(',', dice.GetItems(StandIns, dice.Next(4)));
        note($"failing stand-ins: {failing}");
        game.Machine.Settings[StandIn.FailingSetting] = failing;
    }

    public void ResizeWindow()
    {
        game.Runtime.ScreenSize = dice.Pick(WindowSizes);
        note($"resize the window to {game.Runtime.ScreenSize}");
        game.Step();
    }

    /// <summary>Mostly skips the splash, which would take up much of the playing time.</summary>
    private void StartAgain()
    {
        var gap = dice.Pick(Gaps);
        note($"start again after {gap}");
        game.Machine.Clock.Advance(gap);
        game.Relaunch();
        prepareRun();
        game.Step();
        // Next(3) gives 0, 1 or 2, so one start in three keeps the splash.
        if (dice.Next(3) > 0)
            game.SkipSplash();
    }
}
