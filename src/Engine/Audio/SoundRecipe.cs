namespace Engine.Audio;

/// <summary>An authored sound made of layers of tones, chords and noise, rendered into a clip by <see cref="SoundSynth"/>.</summary>
public sealed class SoundRecipe
{
    /// <summary>The clip's name.</summary>
    public string Id { get; set; } = "";

    /// <summary>Frames per second of the rendered clip.</summary>
    public int Frequency { get; set; } = 22050;

    /// <summary>The layers, mixed together.</summary>
    public List<SoundLayer> Layers { get; set; } = [];
}
