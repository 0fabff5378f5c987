/*
 * Goes through the icon names and checks that each has one sharp picture, a blurred one of equal
 * size with less vertical contrast, and pixels unlike those of the other icons. Unknown and null
 * names must give null instead of failing.
 */
using Varlo;

namespace Game.Tests.SlotsA.Reels;

public sealed class SlotIconArtTests
{
    [Fact]
    public void EveryIconNameHasItsOwnPictureAndASofterBlur()
    {
        Assert.Equal(12, SlotIconArt.Names.Count);
        Assert.Equal("Wild", SlotIconArt.Names[10]);
        Assert.Equal("Scatter", SlotIconArt.Names[11]);
        var pictures = new List<byte[]>();
        foreach (var name in SlotIconArt.Names)
        {
            var sharp = SlotIconArt.Sprite(name)!;
            var blur = SlotIconArt.Blur(name)!;
            Assert.Equal(name, sharp.Name);
            // Asking twice yields the same object, so sprites can be compared by reference.
            Assert.Same(sharp, SlotIconArt.Sprite(name));
            Assert.Equal((sharp.Width, sharp.Height), (blur.Width, blur.Height));
            Assert.True(Contrast(blur) < Contrast(sharp), name);
            pictures.Add([.. sharp.Pixels.ToArray().SelectMany(c => new[] { c.R, c.G, c.B })]);
        }

        // Byte arrays compare by reference, so they become text before duplicates are counted.
        Assert.Equal(pictures.Count, pictures.Select(Convert.ToBase64String).Distinct().Count());
    }

    [Fact]
    public void AnUnknownNameHasNoPicture()
    {
        Assert.Null(SlotIconArt.Sprite("Banana"));
        Assert.Null(SlotIconArt.Blur(null));
        var icon = SlotIconArt.Icon("Banana", useWildSubstitute: false);
        Assert.Null(icon.iconSprite);
        Assert.False(icon.useWildSubstitute);
    }

    // The summed brightness steps between vertical neighbours: a smear up and down lowers it.
    private static long Contrast(Engine.Rendering.Sprite s)
    {
        // Pixels lie row by row, so `y - 1` is one `Width` back. A column of green values 0, 200,
        // 0 adds 400; smeared to 60, 80, 60 it adds 40.
        long sum = 0;
        var p = s.Pixels;
        for (int y = 1; y < s.Height; y++)
        {
            for (int x = 0; x < s.Width; x++)
                sum += Math.Abs(p[(y * s.Width) + x].G - p[((y - 1) * s.Width) + x].G);
        }

        return sum;
    }
}
