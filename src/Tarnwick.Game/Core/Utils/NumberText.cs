using System.Globalization;

namespace Vantric.Tarnwick.Utils;

/// <summary>Writes amounts for the player: plain while they are small, then as "12.346 M".</summary>
public static class NumberText
{
    /// <summary>The language table names the powers of a thousand from 10^6 (number 1) to 10^60 (number 19).</summary>
    public const int NamedPowerCount = 19;

    /// <summary>Room for any double as a HUD counter, in characters.</summary>
    public const int MaxCounterLength = 448;

    private const int LargestNamedPower = 3 * NamedPowerCount + 3;
    private const double ScreensAbbreviateFrom = 1e7;
    private const double CountersAbbreviateFrom = 1e6;
    private const double CountersShowCentsBelow = 1000;
    private const int FineDecimals = 3;

    private static readonly PerRun<List<(string Short, string Long)>> powerNames = new(() => []);

    extension(Utility)
    {
        /// <summary>Grouped digits without trailing zeros. A value below 1 gets three decimals regardless.</summary>
        public static string ToNumberString(double value, int numbersAfterFraction)
        {
            var culture = CultureInfo.CurrentCulture;
            var decimals = value < 1 ? FineDecimals : numbersAfterFraction;
            if (decimals == 0 || !double.IsFinite(value))
                return Math.Round(value, MidpointRounding.AwayFromZero).ToString("N0", culture);

            var text = value.ToString($"N{decimals}", culture).TrimEnd('0');
            var separator = culture.NumberFormat.NumberDecimalSeparator;
            return text.EndsWith(separator, StringComparison.Ordinal) ? text[..^separator.Length] : text;
        }

        public static string ConvertToUIString(double value, bool shortPostFix = true)
        {
            if (value < ScreensAbbreviateFrom || !double.IsFinite(value))
                return Utility.ToNumberString(value, 0);

            var (mantissa, power) = Abbreviate(value);
            var name = Utility.GetCurrencyNamePostFix(power, shortPostFix);
            return $"{Utility.ToNumberString(mantissa, FineDecimals)} {name}";
        }

        /// <summary>Keeps its trailing zeros and ignores the culture, so that a running counter holds still.</summary>
        public static string ConvertToUIHUDString(double value, bool shortPostFix = true) =>
            new(Utility.ConvertToUIHUDString(value, stackalloc char[MaxCounterLength], shortPostFix));

        /// <summary>Allocates nothing: writes into a buffer of <see cref="MaxCounterLength"/> characters.</summary>
        public static ReadOnlySpan<char> ConvertToUIHUDString(double value, Span<char> buffer, bool shortPostFix = true)
        {
            if (value < CountersAbbreviateFrom || !double.IsFinite(value))
                return buffer[..Write(value, value is < CountersShowCentsBelow and not 0 ? "N2" : "N0", buffer)];

            var (mantissa, power) = Abbreviate(value);
            var name = Utility.GetCurrencyNamePostFix(power, shortPostFix);
            var length = Write(mantissa, "N3", buffer);
            buffer[length++] = ' ';
            name.CopyTo(buffer[length..]);
            return buffer[..(length + name.Length)];
        }

        public static string GetCurrencyNamePostFix(int powerOfTen, bool isShort)
        {
            var names = powerNames.Value;
            for (var number = names.Count + 1; number <= NamedPowerCount; number++)
            {
                names.Add((Text(LanguageConstants.CurrencyShortNotations + number),
                    Text(LanguageConstants.CurrencyLongNotations + number)));
            }

            var name = names[Math.Clamp(powerOfTen / 3 - 1, 1, NamedPowerCount) - 1];
            return isShort ? name.Short : name.Long;
        }

        public static void ResetCurrencyStringsNotations() => powerNames.Value.Clear();
    }

    private static (double Mantissa, int Power) Abbreviate(double value)
    {
        var power = 0;
        for (; value >= 1000 && power < LargestNamedPower; power += 3)
            value /= 1000;
        return (value, power);
    }

    private static int Write(double value, string format, Span<char> buffer) =>
        value.TryFormat(buffer, out var length, format, CultureInfo.InvariantCulture)
            ? length
            : throw new ArgumentException("The buffer is too short for this amount.", nameof(buffer));
}
