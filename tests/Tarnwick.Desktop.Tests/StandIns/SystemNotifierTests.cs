/*
 * Runs the notifier with its two dependencies swapped for lambdas, a name lookup that echoes its
 * input and a launcher that records or throws, so that the command can be examined without a
 * process being started.
 */
using System.ComponentModel;
using System.Diagnostics;
using Vantric.Tarnwick.Desktop.StandIns;
using Vantric.Tarnwick.Playtest.Harness;

namespace Vantric.Tarnwick.Desktop.Tests;

public sealed class SystemNotifierTests
{
    private static readonly Reminder Awkward = new("1", "--help", "$(baa) \"now\"", default, "", "ic_launcher");

    [Fact]
    public void The_texts_reach_the_notifier_as_plain_arguments()
    {
        using var game = TestGame.AtSplash();
        List<ProcessStartInfo> commands = [];

        new SystemNotifier(name => name, commands.Add).Show(Awkward);

        Assert.False(Assert.Single(commands).UseShellExecute);
        // The bare -- ends the options, so that a title such as --help counts as text.
        Assert.Equal(["--", Awkward.Title, Awkward.Text], commands[0].ArgumentList.TakeLast(3));
    }

    [Fact]
    public void Without_a_notifier_the_reminder_goes_to_the_log()
    {
        using var game = TestGame.AtSplash();

        new SystemNotifier(name => name, _ => throw new Win32Exception()).Show(Awkward);

        Assert.EndsWith(Awkward.Text, game.Machine.Log.Lines[^1]);
    }
}
