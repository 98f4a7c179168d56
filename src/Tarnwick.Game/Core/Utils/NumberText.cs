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

    private static readonly PerRun<List<(string Short, string Long, string LongOfOne)>> powerNames = new(() => []);

    extension(Utility)
    {
        /// <summary>A countdown as "25:04:09": the hours run on past a day.</summary>
        public static string ToClockText(TimeSpan time) =>
            $"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}";

        /// <summary>Grouped digits without trailing zeros. A value below 1 gets three decimals regardless.</summary>
        public static string ToNumberString(double value, int numbersAfterFraction)
        {
            Span<char> buffer = stackalloc char[MaxCounterLength];
            return new string(buffer[..WriteTrimmed(value, numbersAfterFraction, buffer)]);
        }

        /// <summary>A price or a rate with its fraction, to the seven digits that a float is good for.</summary>
        public static string ToPlainString(float value) => value < ScreensAbbreviateFrom
            ? ((decimal)value).ToString("#,0.#########", CultureInfo.CurrentCulture)
            : Utility.ConvertToUIString(value);

        public static string ConvertToUIString(double value, bool shortPostFix = true) =>
            new(Utility.ConvertToUIString(value, stackalloc char[MaxCounterLength], shortPostFix));

        /// <summary>Allocates nothing: writes into a buffer of <see cref="MaxCounterLength"/> characters.</summary>
        public static ReadOnlySpan<char> ConvertToUIString(double value, Span<char> buffer, bool shortPostFix = true)
        {
            if (value < ScreensAbbreviateFrom || !double.IsFinite(value))
                return buffer[..WriteTrimmed(value, 0, buffer)];

            var (mantissa, power) = Abbreviate(value);
            return WithName(buffer, WriteTrimmed(mantissa, FineDecimals, buffer), power, shortPostFix);
        }

        /// <summary>Keeps its trailing zeros and ignores the culture, so that a running counter holds still.</summary>
        public static string ConvertToUIHUDString(double value, bool shortPostFix = true) =>
            new(Utility.ConvertToUIHUDString(value, stackalloc char[MaxCounterLength], shortPostFix));

        /// <summary>Allocates nothing: writes into a buffer of <see cref="MaxCounterLength"/> characters.</summary>
        public static ReadOnlySpan<char> ConvertToUIHUDString(double value, Span<char> buffer, bool shortPostFix = true)
        {
            var culture = CultureInfo.InvariantCulture;
            if (value < CountersAbbreviateFrom || !double.IsFinite(value))
                return buffer[..Write(value, value is < CountersShowCentsBelow and not 0 ? 2 : 0, culture, buffer)];

            var (mantissa, power) = Abbreviate(value);
            return WithName(buffer, Write(mantissa, FineDecimals, culture, buffer), power, shortPostFix);
        }

        /// <param name="isOne">Whether the name follows a plain 1, which some languages name in the singular.</param>
        public static string GetCurrencyNamePostFix(int powerOfTen, bool isShort, bool isOne = false)
        {
            var names = powerNames.Value;
            for (var number = names.Count + 1; number <= NamedPowerCount; number++)
            {
                names.Add((Text(Lang.CurrencyShortNotations + number),
                    Text(Lang.CurrencyLongNotations + number), Text(Lang.CurrencyLongNotationOne + number)));
            }

            var name = names[Math.Clamp(powerOfTen / 3 - 1, 1, NamedPowerCount) - 1];
            return isShort ? name.Short : isOne ? name.LongOfOne : name.Long;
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

    private static ReadOnlySpan<char> WithName(Span<char> buffer, int length, int power, bool isShort)
    {
        var name = Utility.GetCurrencyNamePostFix(power, isShort, isOne: buffer[..length] is "1");
        buffer[length++] = ' ';
        name.CopyTo(buffer[length..]);
        return buffer[..(length + name.Length)];
    }

    private static int WriteTrimmed(double value, int numbersAfterFraction, Span<char> buffer)
    {
        var culture = CultureInfo.CurrentCulture;
        var decimals = value < 1 ? FineDecimals : numbersAfterFraction;
        if (decimals == 0 || !double.IsFinite(value))
            return Write(Math.Round(value, MidpointRounding.AwayFromZero), 0, culture, buffer);

        var text = buffer[..Write(value, decimals, culture, buffer)].TrimEnd('0');
        var separator = culture.NumberFormat.NumberDecimalSeparator;
        return text.EndsWith(separator) ? text.Length - separator.Length : text.Length;
    }

    private static int Write(double value, int decimals, CultureInfo culture, Span<char> buffer)
    {
        ReadOnlySpan<char> format = ['N', (char)('0' + decimals / 10), (char)('0' + decimals % 10)];
        return value.TryFormat(buffer, out var length, format, culture)
            ? length
            : throw new ArgumentException("The buffer is too short for this amount.", nameof(buffer));
    }
}
