namespace Engine.UI;

/// <summary>
/// Marks a static class whose constant strings are localization keys that the code shows. A content check can then
/// find every key the code names in every language table.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LocalizationKeysAttribute : Attribute;
