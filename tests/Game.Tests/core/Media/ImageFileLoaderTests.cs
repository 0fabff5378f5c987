/*
 * Checks how picture files become sprites of an asked size, and how sizes that are no multiple of
 * four are padded first. WritePng puts a plain blue PNG into the host's save folder and
 * ImageFileLoader reads it back, while the padding rule is also tested directly on TextureUtil.
 * With a single colour in each source, any pixel that is not blue must come from padding or
 * scaling.
 */
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Testing;
using Quarn.Utilities;

namespace Game.Tests.Core.Media;

public sealed class ImageFileLoaderTests
{
    private static readonly Colour blue = new(0, 0, 255);

    /// <summary>
    /// The size is part of the file name, so pictures of different sizes do not overwrite each
    /// other.
    /// </summary>
    private static string WritePng(HeadlessHost host, int width, int height)
    {
        string path = Path.Combine(host.SaveRoot, $"logo_{width}x{height}.png");
        File.WriteAllBytes(path, ImageCodec.EncodePng(Sprite.Generate("logo", width, height, (_, _) => blue)));
        return path;
    }

    [Fact]
    public void AnImageIsScaledToTheAskedSize()
    {
        using var host = HeadlessHost.Create();
        var sprite = ImageFileLoader.LoadSprite(WritePng(host, 40, 20), 16, 8)!;

        Assert.Equal((16, 8), (sprite.Width, sprite.Height));
        Assert.All(sprite.Pixels.ToArray(), p => Assert.Equal(blue, p));
    }

    /// <summary>
    /// 510 is widened to 512, the next multiple of four, which adds columns 510 and 511. The height
    /// of 300 already divides by four and gets no rows.
    /// </summary>
    [Fact]
    public void AWidthThatIsNoMultipleOfFourIsPaddedWithATransparentStripOnTheRight()
    {
        using var host = HeadlessHost.Create();
        var sprite = ImageFileLoader.LoadSprite(WritePng(host, 510, 300), 512, 300)!;

        Assert.Equal(0, sprite.Pixels[511].A);  // the strip shows in the result
        Assert.Equal(0, sprite.Pixels[510].A);
        // Column 508 lies inside the picture, two columns short of the strip.
        Assert.Equal(blue, sprite.Pixels[508]);
        // Row 299 is the last one, so blue here shows that no padding row was added at that end.
        Assert.Equal(blue, sprite.Pixels[(299 * 512) + 100]);
    }

    /// <summary>
    /// A size that already fits returns the very same sprite, not a copy. The 2x3 one grows to 4x4:
    /// with four pixels to a row, index 0 lies in the added top row, index 4 starts the first
    /// picture row and index 6 is in that row's added right half.
    /// </summary>
    [Fact]
    public void PaddingOnlyWhenNeeded()
    {
        var square = Sprite.Generate("s", 512, 512, (_, _) => blue);
        Assert.Same(square, TextureUtil.ResizeToMultipleOf4(square));
        var odd = TextureUtil.ResizeToMultipleOf4(Sprite.Generate("o", 2, 3, (_, _) => blue));
        Assert.Equal(("_Resized_o", 4, 4), (odd.Name, odd.Width, odd.Height));
        Assert.Equal(0, odd.Pixels[0].A);             // the padding row sits on top
        Assert.Equal(blue, odd.Pixels[4]);            // the image keeps its lower-left corner
        Assert.Equal(0, odd.Pixels[4 + 2].A);
    }

    /// <summary>
    /// Both failures return null instead of throwing, and log exactly one error that ends with the
    /// path.
    /// </summary>
    [Theory]
    [InlineData(false, "File not found at path: ")]          // no file
    [InlineData(true, "Failed to load image data from: ")]   // bytes that are no image
    public void WhatCannotBeReadYieldsNothingAndOneError(bool writeGarbage, string message)
    {
        using var host = HeadlessHost.Create();
        string path = Path.Combine(host.SaveRoot, "bad.png");
        if (writeGarbage)
            File.WriteAllText(path, "not a picture");

        Assert.Null(ImageFileLoader.LoadSprite(path, 512, 512));
        Assert.Single(host.LogLines.Lines, l => l.Level == LogLevel.Error);
        Assert.True(host.LogLines.Contains(message + path));
    }
}
