/*
 * Title, Hint and Done are localized by the panel template when it builds the column.
 */
namespace InspectionSystem;

/// <summary>Localization keys of inspect mode.</summary>
[LocalizationKeys]
public static class InspectionTexts
{
    public const string Title = "UI/Inspection/Title";
    public const string Hint = "UI/Inspection/Hint";
    public const string Done = "UI/Inspection/Done";
    /// <summary>
    /// InspectionSideButton shows a side's label as plain text, so translate these keys before
    /// passing them as labels.
    /// </summary>
    public const string SideFront = "UI/Inspection/Sides/Front";
    public const string SideBack = "UI/Inspection/Sides/Back";
    public const string SideTop = "UI/Inspection/Sides/Top";
    public const string SideSignature = "UI/Inspection/Sides/Signature";
}
