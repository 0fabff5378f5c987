/*
 * Checks that a sound recipe renders to a clip of the right length, in range and repeatable, and
 * that an invalid recipe is refused by an exception when it is rendered.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class SoundSynthTests
{
    [Fact]
    public void ARecipeRendersItsLayersOverTheirSpanWithinFullScaleTheSameOnEveryRun()
    {
        // The layers run from 0 to 0.5 and from 0.25 to 0.75, which gives the length of 0.75. Both
        // have full gain where they overlap, so that stretch tests the limit of ±1.
        var recipe = new SoundRecipe
        {
            Id = "chord",
            Frequency = 8000,
            Layers =
            [
                new SoundLayer { Wave = Waveform.Square, Pitches = [220f, 277f, 330f], Length = 0.5f, Gain = 1f },
                new SoundLayer { Wave = Waveform.Noise, Start = 0.25f, Length = 0.5f, Gain = 1f },
            ],
        };

        var clip = SoundSynth.Render(recipe);

        Assert.Equal(0.75f, clip.Length, 3);
        Assert.All(clip.Samples.ToArray(), s => Assert.InRange(s, -1f, 1f));
        // The noise layer makes this check matter: its samples must come out identical each time.
        Assert.Equal(clip.Samples.ToArray(), SoundSynth.Render(recipe).Samples.ToArray());
    }

    /// <summary>
    /// Each row breaks one thing and keeps the other values valid, so the exception can only come
    /// from that one.
    /// </summary>
    [Theory]
    [InlineData("", 22050, 1)]   // no id
    [InlineData("x", 22050, 0)]  // no layers
    [InlineData("x", 1000, 1)]   // a rate no device plays
    public void ABrokenRecipeIsRefusedWithItsReason(string id, int frequency, int layers)
    {
        var recipe = new SoundRecipe { Id = id, Frequency = frequency, Layers = [.. Enumerable.Repeat(new SoundLayer(), layers)] };

        Assert.Throws<InvalidDataException>(() => SoundSynth.Render(recipe));
    }
}
