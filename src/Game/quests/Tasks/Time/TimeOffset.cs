/*
 * Holds the amounts TimedActionTask adds to the current time: minutes, hours, days, weeks as seven
 * days, then months.
 */
namespace QuestSystem.Tasks;

public sealed class TimeOffset
{
    public int minutes;
    public int hours;
    public int days;
    public int weeks;
    public int months;
}
