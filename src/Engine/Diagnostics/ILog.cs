namespace Engine.Diagnostics;

/// <summary>The one logging interface of engine and game.</summary>
public interface ILog
{
    /// <summary>Writes an ordinary report.</summary>
    void Info(string message);
    /// <summary>Writes a warning.</summary>
    void Warning(string message);
    /// <summary>Writes an error.</summary>
    void Error(string message);
}
