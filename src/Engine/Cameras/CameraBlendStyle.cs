namespace Engine.Cameras;

/// <summary>How a camera brain moves from one virtual camera to the next.</summary>
public enum CameraBlendStyle
{
    /// <summary>At once, no blend.</summary>
    Cut = 0,

    /// <summary>Slow at both ends.</summary>
    EaseInOut = 1,

    /// <summary>Starts slowly and ends at full speed.</summary>
    EaseIn = 2,

    /// <summary>Starts at full speed and settles slowly.</summary>
    EaseOut = 3,

    /// <summary>Starts very slowly, ends hard.</summary>
    HardIn = 4,

    /// <summary>Starts hard, settles very slowly.</summary>
    HardOut = 5,

    /// <summary>At an even pace.</summary>
    Linear = 6,

    /// <summary>Along the blend's own curve.</summary>
    Custom = 7,
}
