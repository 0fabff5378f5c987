/*
 * Checks that numbers, flags and objects kept as preferences do not depend on the culture of the
 * device and that bad entries give the caller's default. The first test writes under one culture,
 * then reads the same file through a new store under another. The second puts unreadable texts
 * straight into the store, past the typed setters.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Daily;

public sealed class PrefsNumberTests
{
    private sealed record Statistic(long Spins, double Rtp, string[] Machines);

    [Theory]
    [InlineData("sv-SE", "de-DE")] // a minus sign of its own and a decimal comma
    [InlineData("ar-SA", "en-US")] // right-to-left marks around the sign
    [InlineData("de-DE", "fa-IR")]
    public void NumbersWrittenInOneCultureReadBackInAnother(string writer, string reader)
    {
        using var host = HeadlessHost.Create();
        var previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(writer);
            // One beyond 2 to the power of 53 in size, which a double cannot hold exactly. A
            // detour through double would change the last digit.
            PrefsNumber.SetLong("vl_slot_fbcoins", -9007199254740993L);
            PrefsNumber.SetDouble("vl_volume", -1234.5678);
            PrefsNumber.SetBool("vl_soundon", true);
            PrefsNumber.SetObject("vl_slot_statistic", new Statistic(12345, 0.955, ["a", "b"]));
            // Checked as raw text under the writer's culture, since a matching pair of writer and
            // reader could hide a foreign minus sign.
            Assert.Equal("-9007199254740993", Prefs.Current.GetString("vl_slot_fbcoins"));

            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(reader);
            Prefs.Current = new FilePrefsStore(Path.Combine(host.SaveRoot, Engine.Storage.Prefs.FileName), Log.Current); // as read by the next run

            Assert.Equal(-9007199254740993L, PrefsNumber.GetLong("vl_slot_fbcoins", 0));
            Assert.Equal(-1234.5678, PrefsNumber.GetDouble("vl_volume", 0));
            Assert.True(PrefsNumber.GetBool("vl_soundon", false));
            var statistic = PrefsNumber.GetObject<Statistic>("vl_slot_statistic", null);
            // Records and tuples compare arrays by reference, so the machine names are joined into
            // one text first.
            Assert.Equal((12345L, 0.955, "a,b"), (statistic!.Spins, statistic.Rtp, string.Join(',', statistic.Machines)));
        }
        finally
        {
            // Restored even when a check fails, or later tests on this thread would run under a
            // foreign culture.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void MissingEmptyOrUnreadableEntriesGiveTheDefault()
    {
        using var host = HeadlessHost.Create();
        Prefs.Current.SetString("coins", "12x");
        Prefs.Current.SetString("volume", "{not json");
        // An empty key is ignored on writing. That is why the read below gives its default 3 and
        // not 5.
        PrefsNumber.SetLong("", 5);

        Assert.Equal(7L, PrefsNumber.GetLong("coins", 7));
        Assert.Equal(0.5, PrefsNumber.GetDouble("volume", 0.5));
        Assert.Equal(0.25, PrefsNumber.GetDouble("missing", 0.25));
        Assert.True(PrefsNumber.GetBool("missing", true));
        Assert.False(Prefs.Current.HasKey(""));
        Assert.Equal(3L, PrefsNumber.GetLong("", 3));

        Assert.False(PrefsNumber.TryParseDouble("abc", out double parsed));
        Assert.Equal(0d, parsed);
        Assert.True(host.LogLines.Contains("double parsed false: abc"));
        // Blanks around a number are accepted, unlike the letter in "12x".
        Assert.True(PrefsNumber.TryParseLong(" -42 ", out long whole) && whole == -42);
    }
}
