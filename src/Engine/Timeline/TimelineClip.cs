namespace Engine.Timeline;

/// <summary>A span of a track, with a display name by which callers find it and what it plays.</summary>
public sealed class TimelineClip
{
    /// <summary>The name shown for the clip; camera shots are found by it.</summary>
    public string DisplayName { get; set; } = "";

    /// <summary>Seconds from the timeline's start.</summary>
    public double Start { get; set; }

    /// <summary>Length in seconds.</summary>
    public double Duration { get; set; }

    /// <summary>The clip's end in seconds.</summary>
    public double End => Start + Duration;

    /// <summary>What the clip plays (a <see cref="CameraShot"/> on a camera track), or null.</summary>
    public object? Asset { get; set; }

    /// <summary>Whether <paramref name="time"/> lies within the clip (start included, end excluded).</summary>
    public bool Contains(double time) => time >= Start && time < End;
}
