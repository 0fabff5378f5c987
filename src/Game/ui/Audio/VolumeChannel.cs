using Newtonsoft.Json;

namespace UI.Audio;

/// <summary>
/// One mixer group's level as a slider value: the slider runs from 0.0001 to 10^(maxDb / 20) and sets
/// 20 × log10(value) dB on the group's exposed parameter, kept in the preferences under the same name (group + "Volume").
/// </summary>
public sealed class VolumeChannel
{
    /// <summary>The preference value that means nothing was stored.</summary>
    public const float NotStored = -300f;

    public string name = "";

    /// <summary>The name of the mixer group.</summary>
    public string mixerGroup = "";

    public float maxDb;

    public float currentDb;

    public bool skipApply;

    private Action<string>? refresh;

    [JsonIgnore]
    public AudioMixerGroup? MixerGroup { get; private set; }

    /// <summary>The group's exposed parameter and preference key: its name + "Volume".</summary>
    [JsonIgnore]
    public string ParameterName => mixerGroup + "Volume";

    public float MaxSliderValue => MathF.Pow(10f, maxDb / 20f);

    public float SliderValue => MathF.Pow(10f, currentDb / 20f);

    /// <summary>Finds the group in <paramref name="mixer"/>; a channel whose group the mixer lacks sets nothing.</summary>
    public void Bind(AudioMixer mixer)
    {
        MixerGroup = mixer.FindGroup(mixerGroup);
        if (MixerGroup is null)
            Log.Error($"The volume channel {name} names the mixer group {mixerGroup}, which mixer {mixer.Name} does not have.");
    }

    public void Load(Action<string>? refreshSources)
    {
        refresh = refreshSources;
        currentDb = AudioPrefs.GetFloat(ParameterName, NotStored);
        if (currentDb == NotStored)
            ReadFromMixer();
        if (!skipApply)
            MixerGroup?.Mixer.SetFloat(ParameterName, currentDb);
    }

    public void SetFromSlider(float sliderValue)
    {
        if (!VolumeLevels.TryToDecibels(sliderValue, MaxSliderValue, out float db))
            return;
        currentDb = db;
        MixerGroup?.Mixer.SetFloat(ParameterName, db);
        AudioPrefs.SetFloat(ParameterName, db);
        refresh?.Invoke(name);
    }

    /// <summary>Takes the mixer's own level and stores it as the channel's.</summary>
    public void ReadFromMixer()
    {
        if (MixerGroup?.Mixer.GetFloat(ParameterName, out float db) == true)
            currentDb = db;
        AudioPrefs.SetFloat(ParameterName, currentDb);
    }

    /// <summary>Clears the exposed parameter, so that the mixer's own level applies again.</summary>
    public void ClearOverride() => MixerGroup?.Mixer.ClearFloat(ParameterName);
}
