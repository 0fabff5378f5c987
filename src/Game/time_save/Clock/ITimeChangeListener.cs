namespace TimeSystem;

public interface ITimeChangeListener
{
    /// <summary>Called with the current game date-time when a unit the listener subscribed to changed.</summary>
    void OnTimeChanged(DateTime time);
}
