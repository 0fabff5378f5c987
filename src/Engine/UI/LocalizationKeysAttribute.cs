namespace Engine.UI;

/// <summary>
/// Marks localization keys that the code shows: on a static class, every string constant of it; on a field, that
/// string constant. A content check can then find every key the code names in every language table.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field, Inherited = false)]
public sealed class LocalizationKeysAttribute : Attribute;
