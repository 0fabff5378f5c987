/*
 * Pins down the texts that amounts and localized strings are turned into, along with the small
 * flag, colour and similarity helpers beside them. Expected values are literal strings, so tests
 * that depend on separators first fix the culture through a private scope that restores the
 * previous one when disposed. The localized text cases run inside a headless host.
 */
using System.Globalization;
using Engine.Testing;
using Extensions;

namespace Game.Tests.League.Extensions;

public sealed class NumberFormatTests
{
    [Theory]
    [InlineData(999d, "999")]
    [InlineData(1000d, "1K")]
    [InlineData(1500d, "1.5K")]
    [InlineData(1234567d, "1.23M")]
    [InlineData(999999d, "1000K")]     // divided while 1000 or more, then rounded to two decimals
    [InlineData(-5000d, "-5000")]      // negative amounts are never divided
    [InlineData(2.5e12, "2.5T")]
    [InlineData(1e15, "1aa")]
    public void ShortAmounts(double value, string text)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(text, NumberFormat.FormatShort(value));
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(int.MaxValue, "2.15B")]
    public void ShortWholeAmounts(int value, string text)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(text, NumberFormat.FormatShortInt(value));
    }

    [Fact]
    public void NamedAmountsAndTheCulturesSeparator()
    {
        using (new CultureScope("en-US"))
        {
            Assert.Equal("2.5 thousand", NumberFormat.FormatNamed(2500));
            Assert.Equal("12 ", NumberFormat.FormatNamed(12));
            // Past the last suffix the amount is shown in full rather than with a wrong one.
            Assert.Equal(1e93.ToString("#,0", CultureInfo.CurrentCulture), NumberFormat.FormatShort(1e93));
        }

        using (new CultureScope("de-DE"))
            Assert.Equal("1,5K", NumberFormat.FormatShort(1500f));
    }

    /// <summary>
    /// The score is 1 minus the edit distance over the longer length: book to back takes 2 edits in
    /// 4 letters, giving 0.5, and kitten to sitting 3 in 7. Two empty texts score 0, not 1. The
    /// final 4 is the number of decimals compared.
    /// </summary>
    [Theory]
    [InlineData("book", "back", 0.5f)]
    [InlineData("", "", 0f)]
    [InlineData(null, "ball", 0f)]
    [InlineData("goal", "goal", 1f)]
    [InlineData("kitten", "sitting", 1f - (3f / 7f))]
    public void Similarity(string? source, string? target, float expected) =>
        Assert.Equal(expected, NumberFormat.Similarity(source, target), 4);

    [Fact]
    public void SmallHelpers()
    {
        Assert.True(6.HasFlags(2));
        // Every asked flag must be set: 6 is binary 110 and 3 is 011, so the shared middle bit is
        // not enough. Below, 7 without 2 is 101, that is 5.
        Assert.False(6.HasFlags(3));
        Assert.Equal(5, 7.RemoveFlags(2));
        Assert.Equal("LeftShift", NumberFormat.ToTitleCaseNoSpaces("left shift"));
        // Alpha is left out of the tag: 0.3 appears nowhere in it. The half green channel becomes
        // 80 in hexadecimal, which is 128.
        Assert.Equal("<color=#FF8000>Hot</color>", NumberFormat.Colorize("Hot", new Engine.Rendering.ColourF(1f, 0.5f, 0f, 0.3f)));
        Assert.Equal(1.5d, 1500d.ReduceByThousands(out int count));
        Assert.Equal(1, count);
    }

    [Theory]
    [InlineData("Paid {0} for rent", "Paid 200 for rent")]
    [InlineData("Paid {0 for rent", "Paid {0 for rent")]       // a stray brace is shown, never thrown
    [InlineData("Paid {1} for rent", "Paid {1} for rent")]     // a placeholder without its value
    [InlineData("Press |Player.Unknown| to go", "Press  to go")] // an action without a binding drops out
    public void LocalizedTextsWithBrokenPlaceholdersAreShownAsTheyStand(string source, string text)
    {
        using var host = HeadlessHost.Create();
        Assert.Equal(text, NumberFormat.FormatLocalized(source, 200));
    }

    private sealed class CultureScope : IDisposable
    {
        /// <summary>
        /// A field initializer runs before the constructor's body, so this holds the old culture
        /// before the new one is set.
        /// </summary>
        private readonly CultureInfo previous = CultureInfo.CurrentCulture;

        public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

        public void Dispose() => CultureInfo.CurrentCulture = previous;
    }
}
