/*
 * Checks the painted icon set: each icon has a sharp and a blurred picture, no two sharp ones are
 * equal, and an unknown name gives an icon without a picture plus a log line. Names and Icons()
 * run in parallel, and an icon's id is its position in both. Only the unknown-name test makes a
 * host, because it reads the log.
 */
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Art;

public sealed class StarJewelsArtTests
{
    [Fact]
    public void EveryIconHasItsOwnSharpAndBlurPicture()
    {
        var icons = StarJewelsArt.Icons();

        Assert.Equal(StarJewelsArt.Names.Count, icons.Length);
        Assert.All(icons, icon =>
        {
            Assert.Equal(StarJewelsArt.PixelSize, icon.sprite!.Width);
            Assert.Equal(StarJewelsArt.PixelSize, icon.blurSprite!.Height);
            Assert.False(icon.sprite.Pixels.SequenceEqual(icon.blurSprite.Pixels));
        });
        // Starting j past i compares each pair once and never an icon with itself.
        for (int i = 0; i < icons.Length; i++)
        {
            for (int j = i + 1; j < icons.Length; j++)
                Assert.False(icons[i].sprite!.Pixels.SequenceEqual(icons[j].sprite!.Pixels), $"{StarJewelsArt.Names[i]} looks like {StarJewelsArt.Names[j]}");
        }
    }

    [Fact]
    public void TheSpecialIconsSitAtTheirIdsAndOnlyTheWildAndMoonTakeNoSubstitute()
    {
        var icons = StarJewelsArt.Icons();

        Assert.Equal(("Star", "Wild", "Moon"), (StarJewelsArt.Names[StarJewelsArt.StarId], StarJewelsArt.Names[StarJewelsArt.WildId], StarJewelsArt.Names[StarJewelsArt.MoonId]));
        // Compares the whole row of flags by position, so a flag wrong on an ordinary icon fails
        // here as well.
        Assert.Equal(Enumerable.Range(0, icons.Length).Select(i => i != StarJewelsArt.WildId && i != StarJewelsArt.MoonId), icons.Select(i => i.useWildSubstitute));
        Assert.Same(StarJewelsArt.Sprite("Ruby"), StarJewelsArt.Sprite("Ruby")); // painted once
        Assert.Equal(3 * StarJewelsArt.PixelSize, StarJewelsArt.ExpandedStar(3).Height);
    }

    [Fact]
    public void AnUnknownNameHasNoPictureAndTheLogSaysSo()
    {
        using var host = HeadlessHost.Create();

        var icon = StarJewelsArt.Icon("Cherry");

        Assert.Null(icon.sprite);
        // Blur passes null through, so an icon without a sprite needs no check before it.
        Assert.Null(StarJewelsArt.Blur(null));
        Assert.False(StarJewelsArt.Has("Cherry"));
        Assert.Equal("no sprite", icon.ToString());
        Assert.True(host.LogLines.Contains("no picture is painted for the icon 'Cherry'"));
    }
}
