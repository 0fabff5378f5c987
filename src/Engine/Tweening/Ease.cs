namespace Engine.Tweening;

/// <summary>How a tween's progress is shaped over its duration; every ease starts at 0 and ends at 1.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slow along a quarter sine wave.</summary>
    InSine,

    /// <summary>Ends slow along a quarter sine wave.</summary>
    OutSine,

    /// <summary>Slow at both ends along half a sine wave.</summary>
    InOutSine,

    /// <summary>Accelerates with the square of the time.</summary>
    InQuad,

    /// <summary>Decelerates with the square of the time (the default ease).</summary>
    OutQuad,

    /// <summary>Quadratic at both ends.</summary>
    InOutQuad,

    /// <summary>Accelerates with the cube of the time.</summary>
    InCubic,

    /// <summary>Decelerates with the cube of the time.</summary>
    OutCubic,

    /// <summary>Cubic at both ends.</summary>
    InOutCubic,

    /// <summary>Accelerates with the fourth power of the time.</summary>
    InQuart,

    /// <summary>Decelerates with the fourth power of the time.</summary>
    OutQuart,

    /// <summary>Fourth power at both ends.</summary>
    InOutQuart,

    /// <summary>Accelerates with the fifth power of the time.</summary>
    InQuint,

    /// <summary>Decelerates with the fifth power of the time.</summary>
    OutQuint,

    /// <summary>Fifth power at both ends.</summary>
    InOutQuint,

    /// <summary>Accelerates exponentially.</summary>
    InExpo,

    /// <summary>Decelerates exponentially.</summary>
    OutExpo,

    /// <summary>Exponential at both ends.</summary>
    InOutExpo,

    /// <summary>Accelerates along a quarter circle.</summary>
    InCirc,

    /// <summary>Decelerates along a quarter circle.</summary>
    OutCirc,

    /// <summary>Circular at both ends.</summary>
    InOutCirc,

    /// <summary>Pulls back below the start before moving (overshoot 1.70158 by default).</summary>
    InBack,

    /// <summary>Overshoots the end and settles back (overshoot 1.70158 by default).</summary>
    OutBack,

    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack,

    /// <summary>Winds up in growing oscillations.</summary>
    InElastic,

    /// <summary>Springs past the end in dying oscillations.</summary>
    OutElastic,

    /// <summary>Elastic at both ends.</summary>
    InOutElastic,

    /// <summary>Bounces off the start with growing bounces.</summary>
    InBounce,

    /// <summary>Lands on the end like a dropped ball.</summary>
    OutBounce,

    /// <summary>Bounces at both ends.</summary>
    InOutBounce,
}
