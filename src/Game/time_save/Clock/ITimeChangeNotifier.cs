namespace TimeSystem;

public interface ITimeChangeNotifier
{
    /// <summary>Tells <paramref name="sub"/> when <paramref name="listen"/> changes, or with <paramref name="listenAbove"/> also any larger unit.</summary>
    void Subscribe(ITimeChangeListener sub, TimeChangeTypes listen, bool listenAbove);

    /// <summary>Removes the latest registration of <paramref name="sub"/>.</summary>
    void Unsubscribe(ITimeChangeListener sub);
}
