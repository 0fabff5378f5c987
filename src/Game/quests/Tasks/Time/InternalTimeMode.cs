/*
 * Selects how TimedActionTask finds its moment; InternalReservation tests a pattern instead of a
 * target.
 */
namespace QuestSystem.Tasks;

public enum InternalTimeMode
{
    Immediately = 0,
    Add = 1,
    StartOff = 2,
    InternalReservation = 3,
    ExactTime = 4,
}
