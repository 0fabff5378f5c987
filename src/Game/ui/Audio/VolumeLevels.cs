namespace UI.Audio;

/// <summary>The slider-to-decibel rule shared by the master volume and the channels.</summary>
public static class VolumeLevels
{
    /// <summary>The bottom of every volume slider, -80 dB.</summary>
    public const float MinSliderValue = 0.0001f;

    /// <summary>What is stored for a slider at exactly 0 dB.</summary>
    public const float ZeroDbStoredAs = -0.05f;

    /// <summary>20 × log10(<paramref name="sliderValue"/>) dB, exactly 0 dB given as -0.05 dB; false (and an error line) outside [0.0001, max].</summary>
    public static bool TryToDecibels(float sliderValue, float maxSliderValue, out float db)
    {
        db = 0f;
        if (!(sliderValue >= MinSliderValue && sliderValue <= maxSliderValue))
        {
            Log.Error("Volume slider data out of bound. slider valume must be [0.0001, MaxSliderValue].");
            return false;
        }

        db = 20f * MathF.Log10(sliderValue);
        if (db == 0f)
            db = ZeroDbStoredAs;
        return true;
    }
}
