using Engine.Rendering;

namespace Engine.Tests.Effects;

public sealed class KawaseBlurTests
{
    [Theory]
    [InlineData(1, new[] { 1.5f, 0.5f })] // one pass: the first blit and the last
    [InlineData(2, new[] { 1.5f, 1.5f })]
    [InlineData(4, new[] { 1.5f, 1.5f, 2.5f, 3.5f })] // the passes between grow by one texel each
    [InlineData(0, new[] { 1.5f, 0.5f })] // no pass counts as one
    public void EachBlitReadsFartherOut(int passes, float[] expected) =>
        Assert.Equal(expected, KawaseBlur.Offsets(passes));

    [Theory]
    [InlineData(1600, 900, 1, 1600, 900)]
    [InlineData(1601, 901, 2, 800, 450)] // whole pixels
    [InlineData(1600, 900, 0, 1600, 900)] // a divisor of 0 would divide by zero: it counts as one
    [InlineData(3, 3, 8, 1, 1)] // never smaller than a pixel
    public void TheTargetsAreThePictureDividedBySides(int width, int height, int downsample, int expectedWidth, int expectedHeight) =>
        Assert.Equal((expectedWidth, expectedHeight), KawaseBlur.TargetSize(width, height, downsample));

    [Fact]
    public void PassesAndDivisorStayAtLeastOne()
    {
        var effects = new PostProcessing { BlurPasses = -2, BlurDownsample = 0 };

        Assert.Equal(1, effects.BlurPasses);
        Assert.Equal(1, effects.BlurDownsample);
    }
}
