namespace TimeSave.Quality;

/// <summary>One quality setting that can be changed on its own (which turns the preset into "Custom").</summary>
public interface IQualitySetting
{
    void OnCustomPresetSelected(int oldQualityLevel);

    /// <summary>Reads the platform's current value, stores it and raises the changed event.</summary>
    void Refresh();

    string GetDisplayName();

    /// <summary>Sets the value that follows the setting's switch, last occurrence winning; a switch without a whole number after it is ignored.</summary>
    void ApplyCommandLine(string[] args);
}
