namespace PlayerSystem.StatSystem;

/// <summary>The parts of the stats' translation keys.</summary>
public static class StatKeys
{
    /// <summary>A stat's name is the text of this prefix + its stable type name.</summary>
    public const string NamePrefix = "Stats/";

    /// <summary>Appended to the stable name when the language has no text for it.</summary>
    public const string MissingTranslation = " (Translation Missing)";

    /// <summary>The key of a stat class's name.</summary>
    public static string NameKey(Type statType) => NamePrefix + TypeChange.ApplyTypeChange(statType.Name);
}
