namespace DialogNetwork;

/// <summary>The kinds of outcome used as a status when an exchange gave no usable answer.</summary>
public static class WebRequestResult
{
    public const long InProgress = 0;
    public const long Success = 1;

    /// <summary>No answer: no connection, a refused or closed connection, a time-out.</summary>
    public const long ConnectionError = 2;

    /// <summary>An answer with an HTTP error status.</summary>
    public const long ProtocolError = 3;

    /// <summary>An answer that could not be read: not the JSON the service promises, or too large.</summary>
    public const long DataProcessingError = 4;

    /// <summary>The service has no address in the settings, so nothing was asked.</summary>
    public const long NotConfigured = 5;

    /// <summary>The text a caller gets with <see cref="NotConfigured"/>.</summary>
    public const string NotConfiguredText =
        "The NPC-AI service is not set up: give its address in " + NpcAiSettings.FileName + " in the save root or in " + NpcAiSettings.UrlVariable + ".";
}
