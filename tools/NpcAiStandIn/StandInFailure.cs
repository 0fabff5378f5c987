namespace NpcAiStandIn;

/// <summary>How the stand-in misbehaves when asked to.</summary>
public enum StandInFailure
{
    None,

    /// <summary>Waits <see cref="StandInServer.Delay"/> before answering normally.</summary>
    Delay,

    /// <summary>Answers 500.</summary>
    ServerError,

    /// <summary>Answers 404.</summary>
    NotFound,

    /// <summary>Answers 200 with a body that is not JSON.</summary>
    Malformed,

    /// <summary>Answers 200 with JSON of the wrong shape.</summary>
    WrongShape,

    /// <summary>Drops the connection without an answer.</summary>
    Close,
}
