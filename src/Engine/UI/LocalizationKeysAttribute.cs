namespace Engine.UI;

/// <summary>
/// Marks localization keys that the code shows: on a static class, every string constant of it; on a field, that
/// string constant. A content check can then find every key the code names in every language table.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field, Inherited = false)]
public sealed class LocalizationKeysAttribute : Attribute
{
    /// <summary>
    /// What the code puts before each marked constant to make its key, for names that are shown through a folder of
    /// the tables (an option named "Bed" shows "InputActions/Bed"); empty when the constants are keys themselves.
    /// </summary>
    public string Prefix { get; set; } = "";
}
