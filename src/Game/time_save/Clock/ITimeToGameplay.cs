/*
 * Pairs gameplay's start and end calls; ITimeManager declares both itself, without extending this.
 */
namespace TimeSystem;

public interface ITimeToGameplay
{
    void InitializeGameplay();

    void EndGameplay();
}
