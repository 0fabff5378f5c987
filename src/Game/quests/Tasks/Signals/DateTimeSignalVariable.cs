/*
 * Closes the generic listener over DateTime, so its callback receives the raised date and time.
 */
namespace QuestSystem.Tasks;

public sealed class DateTimeSignalVariable : TypedSignalVariable<DateTime>
{
}
