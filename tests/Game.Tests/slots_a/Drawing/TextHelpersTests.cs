/*
 * Checks line splitting, small string edits and fixed-width table formatting by calling static
 * helpers directly and comparing whole results, so no host or scene is needed. The cases lean on
 * edge input such as mixed breaks, null, unequal arrays and text wider than its field. The joining
 * test changes the current culture and puts it back.
 */
using System.Globalization;
using Varlo;

namespace Game.Tests.SlotsA.Drawing;

[Collection(nameof(TextHelpersTests))]
public sealed class TextHelpersTests
{
    [Theory]
    [InlineData(true, "a|b|c|d")]  // empty pieces dropped
    [InlineData(false, "a|b|c||d")] // LF LF leaves one empty piece; CR LF is one break
    public void LinesSplitAtEveryKindOfBreak(bool removeEmpty, string expected) =>
        Assert.Equal(expected, string.Join('|', StringHelper.SplitLines("a\r\nb\rc\n\nd", removeEmpty)));

    [Fact]
    public void SmallTextFunctions()
    {
        Assert.Equal(["a", "b"], StringHelper.ReadLines("a\nb\n")); // no empty line after the closing break
        Assert.Equal("abc", StringHelper.RemoveChar("a-b-c", '-'));
        Assert.Equal("Slot", StringHelper.FirstToUpper("slot"));
        Assert.Equal("S", StringHelper.FirstToUpper("s"));
        Assert.Equal("", StringHelper.FirstToUpper(null));
        // Unequal lengths give null, not a product of the part they share.
        Assert.Null(TableFormat.MultiplyElements([1f, 2f], [3f]));
        Assert.Equal([3f, 8f], TableFormat.MultiplyElements([1f, 2f], [3f, 4f])!);
    }

    /// <summary>
    /// Centring "abc" in 6 leaves 3 to fill, 1 before and 2 after. Right alignment fills with
    /// spaces, the others with stars.
    /// </summary>
    [Theory]
    [InlineData("ab", 6, TextAlign.Center, "**ab**")]
    [InlineData("abc", 6, TextAlign.Center, "*abc**")] // the odd star goes after
    [InlineData("ab", 5, TextAlign.Left, "ab***")]
    [InlineData("ab", 5, TextAlign.Right, "   ab")]
    [InlineData("abcdef", 3, TextAlign.Center, "abcdef")] // too long: never cut
    public void FieldsArePaddedToTheirAlignment(string text, int field, TextAlign align, string expected) =>
        Assert.Equal(expected, TableFormat.FormatField(text, field, align));

    [Fact]
    public void ArraysJoinIntoOneLineOfFields()
    {
        // F1 takes its decimal separator from the current culture, and finally restores it even
        // when an assertion throws.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            // "1.0" is padded to five characters and one space follows every field, the last
            // included, so two fields make twelve characters.
            Assert.Equal("  1.0   2.0 ", TableFormat.ToStrings([1f, 2f], "F1", 5));
            Assert.Equal("", TableFormat.ToStrings(Array.Empty<int>()));
            Assert.Equal("ab*** ", TableFormat.ToStrings(["ab"], 5, TextAlign.Left));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
