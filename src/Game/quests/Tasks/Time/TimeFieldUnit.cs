/*
 * Names the date part that a TimeFieldValue replaces or a TimeAmount advances.
 */
namespace QuestSystem.Tasks;

public enum TimeFieldUnit
{
    Minute = 0,
    Hour = 1,
    Day = 2,
    Month = 3,
    Year = 4,
}
