using Engine.Testing;
using Engine.UI;
using TimeSystem;
using UI.Text;

namespace Game.Tests.UI.Text;

public sealed class DisplayFormatTests
{
    private static readonly DateTime saturday = new(2025, 9, 6, 14, 5, 0);

    [Theory]
    [InlineData("en", "date", "Sep 6, 2025")]                // month first, its name spelled out: never read as the 9th of June
    [InlineData("de", "date", "6. Sept. 2025")]
    [InlineData("en", "date and time", "Sep 6, 2025, 14:05")]
    [InlineData("de", "date and time", "6. Sept. 2025, 14:05")]
    [InlineData("en", "time", "14:05")]                      // the game clock's 24 hours in both
    [InlineData("de", "time", "14:05")]
    [InlineData("en", "weekday", "Sat")]
    [InlineData("de", "weekday", "Sa")]
    [InlineData("en", "minutes", "45 min")]
    [InlineData("de", "minutes", "45 Min.")]
    [InlineData("en", "hours", "4 h 59 min")]
    [InlineData("de", "hours", "4 Std. 59 Min.")]
    [InlineData("en", "days", "2 d 3 h")]                    // the two largest units: the minutes are dropped
    [InlineData("de", "days", "2 T. 3 Std.")]
    [InlineData("en", "small money", "$950")]
    [InlineData("de", "small money", "950 $")]
    [InlineData("en", "large money", "$1,234,567")]
    [InlineData("de", "large money", "1.234.567 $")]
    [InlineData("en", "negative money", "-$500")]
    [InlineData("de", "negative money", "-500 $")]
    [InlineData("en", "short money", "$12.5K")]
    [InlineData("de", "short money", "12,5 Tsd. $")]
    [InlineData("en", "one", "1 year")]
    [InlineData("de", "one", "1 Jahr")]
    [InlineData("en", "two", "2 years")]
    [InlineData("de", "two", "2 Jahre")]
    public void EachKindIsWrittenAsItsLanguageWritesIt(string language, string kind, string expected)
    {
        using var host = HeadlessHost.Create();
        Localization.Language = language;

        string shown = kind switch
        {
            "date" => DisplayFormat.Date(saturday),
            "date and time" => DisplayFormat.DateTime(saturday),
            "time" => DisplayFormat.Time(saturday),
            "weekday" => DisplayFormat.Weekday(saturday),
            "minutes" => DisplayFormat.Duration(TimeSpan.FromMinutes(45)),
            "hours" => DisplayFormat.Duration(new TimeSpan(4, 59, 0)),
            "days" => DisplayFormat.Duration(new TimeSpan(2, 3, 10, 0)),
            "small money" => DisplayFormat.Money(950),
            "large money" => DisplayFormat.Money(1_234_567),
            "negative money" => DisplayFormat.Money(-500),
            "short money" => DisplayFormat.MoneyShort(12_500),
            "one" => DisplayFormat.Count(1, TimeChangeTypes.Year),
            "two" => DisplayFormat.Count(2, TimeChangeTypes.Year),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };

        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData(0, "0 min")]          // nothing left
    [InlineData(-30, "0 min")]        // a time already past is not negative
    [InlineData(0.25, "1 min")]       // a begun minute still counts: it never reads 0 while something is left
    [InlineData(60, "1 h")]           // no "0 min" tail
    [InlineData(24 * 60, "1 d")]
    [InlineData((24 * 60) + 1, "1 d")] // the third unit is dropped, not rounded into the second
    public void ALengthShowsItsTwoLargestUnitsWithABegunMinuteCounted(double minutes, string expected)
    {
        using var host = HeadlessHost.Create();

        Assert.Equal(expected, DisplayFormat.Duration(TimeSpan.FromMinutes(minutes)));
    }

    [Theory]
    [InlineData(9_999.4, "$9,999")]      // below the compact form every digit is shown
    [InlineData(10_000, "$10K")]
    [InlineData(999_960, "$1M")]         // not "$1000K"
    [InlineData(-3_240_000, "-$3.2M")]   // the sign before the currency, one decimal at most
    [InlineData(-0.4, "$0")]             // a sum that rounds to nothing is not a debt
    public void ShortMoneyKeepsTheSignAndCurrencyOfTheFullForm(double amount, string expected)
    {
        using var host = HeadlessHost.Create();

        Assert.Equal(expected, DisplayFormat.MoneyShort(amount));
    }

    [Fact]
    public void EveryMinuteOfTwoDaysReadsAsItsPatternWritesItInEachLanguage()
    {
        using var host = HeadlessHost.Create();
        foreach (string language in new[] { "en", "de", "en" })
        {
            Localization.Language = language;
            for (var time = saturday.Date; time < saturday.Date.AddDays(2); time = time.AddMinutes(1))
            {
                string shown = DisplayFormat.Time(time);
                Assert.Equal(time.ToString("HH:mm", Localization.Culture), shown);
                Assert.Same(shown, DisplayFormat.Time(time.AddSeconds(30))); // made once for the minute
            }
        }
    }
}
