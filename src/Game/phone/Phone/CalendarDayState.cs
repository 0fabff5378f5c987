namespace Quarn.PhoneSystem;

/// <summary>How a day tile of the calendar's month grid looks: invisible outside the month, else by its date against today.</summary>
public enum CalendarDayState
{
    Empty = 0,
    Past = 1,
    Today = 2,
    Future = 3,
}
