namespace TimeSave.Quality;

/// <summary>The common flow of a quality setting: store, tell, switch the preset to "Custom", set the platform value.</summary>
public abstract class QualitySetting<T> : IQualitySetting where T : struct
{
    public T Value { get; private set; }

    /// <summary>The value given on the command line, which holds over every preset for the whole run; null when none was given.</summary>
    public T? CommandLineValue { get; private set; }

    public event Action<T>? Changed;

    /// <summary>The command-line switch, such as "-msaa".</summary>
    public abstract string Switch { get; }

    public void Set(T value)
    {
        Value = value;
        Changed?.Invoke(value);
        if (!QualityManager.IsCustom)
            QualityManager.SetQualityLevel("Custom");
        ApplyToPlatform(value);
    }

    public void Refresh()
    {
        var value = ReadPlatform();
        Value = value;
        Changed?.Invoke(value);
    }

    public void OnCustomPresetSelected(int oldQualityLevel) => Log.Error($"{GetType().Name}.OnCustomPresetSelected");

    public abstract string GetDisplayName();

    public void ApplyCommandLine(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        for (int i = 0; i + 1 < args.Length; i++)
        {
            if (args[i] != Switch || !int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
                continue;
            try
            {
                Set(FromInt(number));
                CommandLineValue = FromInt(number);
            }
            catch (ArgumentOutOfRangeException e)
            {
                // A value the platform does not take must not stop the game from starting.
                Log.Error($"{Switch} {number} was ignored: {e.Message}");
            }
        }
    }

    /// <summary>Sets the platform value again over a preset, when the command line gave one.</summary>
    public void ReapplyCommandLine()
    {
        if (CommandLineValue is { } value)
            ApplyToPlatform(value);
    }

    protected abstract T FromInt(int value);

    protected abstract void ApplyToPlatform(T value);

    protected abstract T ReadPlatform();
}
