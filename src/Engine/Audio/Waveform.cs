namespace Engine.Audio;

/// <summary>The shape of a synthesised tone.</summary>
public enum Waveform
{
    /// <summary>A pure tone.</summary>
    Sine = 0,

    /// <summary>A hollow, reedy tone.</summary>
    Triangle = 1,

    /// <summary>A buzzing tone.</summary>
    Square = 2,

    /// <summary>A bright, brassy tone.</summary>
    Saw = 3,

    /// <summary>White noise; pitches are ignored.</summary>
    Noise = 4,
}
