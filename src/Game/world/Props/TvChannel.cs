namespace WorldInteractionSystem;

/// <summary>One channel of a <see cref="TvVideoScreen"/>: a clip of colours, each shown for a while, then the clip ends.</summary>
public sealed class TvChannel
{
    public string name = "";
    public Colour[] colours = [];
    public float secondsPerColour = 0.5f;

    public float Length => colours.Length * Math.Max(secondsPerColour, 0f);

    /// <summary>The colour at <paramref name="time"/> seconds into the clip; black for an empty clip.</summary>
    public Colour ColourAt(float time)
    {
        if (colours.Length == 0 || secondsPerColour <= 0f)
            return Colour.Black;
        int index = (int)(time / secondsPerColour);
        return colours[Math.Clamp(index, 0, colours.Length - 1)];
    }
}
