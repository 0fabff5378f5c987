using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>One speed of the match clock: its label and match minutes per real second.</summary>
public sealed class MatchSpeedPreset
{
    public string Label { get; set; } = "1x";

    public float Multiplier { get; set; } = 1f;
}

/// <summary>The engine-wide match settings: presets, default definitions, speed presets and the simulated moments.</summary>
public sealed class MatchEngineConfig
{
    public const string ResourceName = "Match Configs/MatchEngineConfig";

    public List<MatchPreset> Presets { get; set; } = [];

    public List<MatchPositionDefinition> DefaultPositions { get; set; } = [];

    public List<MatchActionDefinition> DefaultActions { get; set; } = [];

    public List<MatchSpeedPreset> SpeedPresets { get; set; } = [];

    /// <summary>How a moment ends while no scenario player is there to play it.</summary>
    public SimulatedMomentTable SimulatedMoments { get; set; } = new();

    /// <summary>The authored config; an empty one (logged) when it is missing or unreadable.</summary>
    public static MatchEngineConfig Load()
    {
        var config = DialogueTreeReadAhead.Take<MatchEngineConfig>(ResourceName) ?? Resources.Load<MatchEngineConfig>(ResourceName);
        if (config is null)
        {
            MatchLog.Error($"The match engine configuration '{ResourceName}' is missing; matches run with no default definitions.");
            return new MatchEngineConfig { SpeedPresets = [new MatchSpeedPreset()] };
        }

        config.Presets.RemoveAll(p => p is null);
        config.DefaultPositions.RemoveAll(p => p is null);
        config.DefaultActions.RemoveAll(a => a is null);
        config.SpeedPresets.RemoveAll(p => p is null);
        if (config.SpeedPresets.Count == 0)
            config.SpeedPresets.Add(new MatchSpeedPreset());
        return config;
    }

    /// <summary>The last preset whose multiplier is about 1, else the first.</summary>
    public static MatchSpeedPreset? PickDefaultSpeed(IReadOnlyList<MatchSpeedPreset> presets)
    {
        MatchSpeedPreset? found = null;
        foreach (var preset in presets)
        {
            float m = preset.Multiplier;
            if (Math.Abs(1f - m) < Math.Max(0.000001f * Math.Max(1f, Math.Abs(m)), float.Epsilon * 8f))
                found = preset;
        }

        return found ?? (presets.Count > 0 ? presets[0] : null);
    }
}
