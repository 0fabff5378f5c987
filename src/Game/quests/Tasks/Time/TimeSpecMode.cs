namespace QuestSystem.Tasks;

public enum TimeSpecMode
{
    /// <summary>Add an amount.</summary>
    Add = 0,
    /// <summary>Set the part to a fixed value.</summary>
    InternalReservation = 1,
    /// <summary>Copy the part from a date parameter.</summary>
    ExactTime = 2,
}
