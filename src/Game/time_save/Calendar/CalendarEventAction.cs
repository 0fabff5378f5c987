/*
 * What an event's source is asked to do; the calendar only forwards it.
 */
namespace TimeSystem;

public enum CalendarEventAction
{
    Remove = 0,
    Cancel = 1,
}
