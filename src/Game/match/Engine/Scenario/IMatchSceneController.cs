using Managers;

namespace FootbalSystem.MatchEngine;

public enum MatchState
{
    Pregame = 0,
    MatchInProgress = 1,
    Halftime = 2,
    Injured = 3,
    Postgame = 4,
}

/// <summary>The stadium scene's match controller, as requirement conditions read it through the service locator.</summary>
public interface IMatchSceneController : IService
{
    MatchState State { get; }

    /// <summary>The record made when the match in the scene ended, or null.</summary>
    PreviousMatchRecord? CurrentRecord { get; }

    /// <summary>The record of the match before, loaded when the scene started, or null.</summary>
    PreviousMatchRecord? PreviousRecord { get; }
}
