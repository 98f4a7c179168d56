/*
 * Pins down how amounts are turned into text, both for screens through ConvertToUIString and for
 * the running counters through ConvertToUIHUDString. The culture is set where separators matter,
 * since the screen form follows it. The long names depend on the game language instead, and those
 * tests set the language, reset the notations and only then ask for text. The last test covers the
 * counter form that writes into the caller's buffer.
 */
namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class NumberTextTests : IDisposable
{
    private readonly TestGame game = TestGame.AtSplash();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The two differ in when they shorten: 9,999,000 is still written out on screens but is
    /// already 9.999 M on counters. Rounding does not move an amount to the next name, so
    /// 999,999,999 gives 1,000 M and not 1 B. Nod is the last name, so 1e64 shows as 10,000 of it.
    /// Negative amounts are never shortened.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(0.25, "0.25", "0.25")]
    [InlineData(2.5, "3", "2.50")]
    [InlineData(12_000, "12,000", "12,000")]
    [InlineData(9_999_000, "9,999,000", "9.999 M")]
    [InlineData(20e6, "20 M", "20.000 M")]
    [InlineData(999_999_999, "1,000 M", "1,000.000 M")]
    [InlineData(1_234_567_890, "1.235 B", "1.235 B")]
    [InlineData(1e64, "10,000 Nod", "10,000.000 Nod")]
    [InlineData(-20e6, "-20,000,000", "-20,000,000.00")]
    [InlineData(double.PositiveInfinity, "∞", "Infinity")]
    [InlineData(double.NaN, "NaN", "NaN")]
    public void Screens_and_counters_each_abbreviate_in_their_own_way(double value, string onScreen, string onCounter)
    {
        using var culture = new CultureScope("en-GB");

        Assert.Equal((onScreen, onCounter), (Utility.ConvertToUIString(value), Utility.ConvertToUIHUDString(value)));
    }

    /// <summary>
    /// The screen form uses the culture's comma, and drops it together with the zeros: 20 M, not
    /// 20, M. The counter form keeps its point in any culture.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(20e6, "20 M", "20.000 M")]
    [InlineData(12.5e6, "12,5 M", "12.500 M")]
    public void A_decimal_comma_is_never_left_dangling(double value, string onScreen, string onCounter)
    {
        using var culture = new CultureScope("de-DE");

        Assert.Equal((onScreen, onCounter), (Utility.ConvertToUIString(value), Utility.ConvertToUIHUDString(value)));
    }

    [Fact]
    public void The_names_follow_a_change_of_language()
    {
        // Asking once before the change makes sure that the English name has been in use, so one
        // held over would show up below.
        Assert.Equal("20 Billion", Utility.ConvertToUIString(20e9, shortPostFix: false));

        Language.Instance.SetLanguage((int)GameLanguage.DE);
        Utility.ResetCurrencyStringsNotations();

        Assert.Equal("20 Milliarden", Utility.ConvertToUIString(20e9, shortPostFix: false));
    }

    /// <summary>Only a plain 1 takes the singular: 1.5 and 1,000 are as plural as 20.</summary>
    [Theory]
    [InlineData(GameLanguage.DE, 1e9, "1 Milliarde")]
    [InlineData(GameLanguage.DE, 1e12, "1 Billion")]
    [InlineData(GameLanguage.DE, 1.5e9, "1.5 Milliarden")]
    [InlineData(GameLanguage.PT, 1e9, "1 bilhão")]
    [InlineData(GameLanguage.ES, 1e12, "1 billón")]
    [InlineData(GameLanguage.ES, 1e9, "1 mil millones")]
    [InlineData(GameLanguage.FR, 1e9, "1 milliard")]
    [InlineData(GameLanguage.FR, 2e9, "2 milliards")]
    [InlineData(GameLanguage.EN, 1e9, "1 Billion")]
    public void A_single_one_is_named_in_the_singular(GameLanguage language, double value, string text)
    {
        using var culture = new CultureScope("en-GB");
        Language.Instance.SetLanguage((int)language);
        Utility.ResetCurrencyStringsNotations();

        Assert.Equal(text, Utility.ConvertToUIString(value, shortPostFix: false));
    }

    [Fact]
    public void A_counter_is_written_without_allocating_and_always_fits()
    {
        Span<char> buffer = stackalloc char[NumberText.MaxCounterLength];
        // The lowest double is the hard case for length: negative amounts are not shortened, so
        // more than 300 digits are written out with their separators.
        Assert.EndsWith(".00", Utility.ConvertToUIHUDString(double.MinValue, buffer));
        Assert.EndsWith("Nod", Utility.ConvertToUIHUDString(double.MaxValue, buffer));

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Multiplying by 7 gives 36 amounts, from plain numbers up through many of the names. The
        // calls above have already done any first-time setup, so it is not counted here.
        for (var cash = 1.0; cash < 1e30; cash *= 7)
            Utility.ConvertToUIHUDString(cash, buffer);

        // The count only ever grows, so a collection cannot hide an allocation, and it is read
        // before Assert.Equal does any work of its own.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
