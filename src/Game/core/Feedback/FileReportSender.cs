namespace Managers;

/// <summary>
/// Delivers reports while no feedback service is reachable from the game: each report becomes a text file in the
/// "Reports" folder of the save root, and the form tells the player where it is.
/// </summary>
public sealed class FileReportSender
{
    public const string FolderName = "Reports";

    /// <summary>The folder the reports go to; the save root's "Reports" unless given.</summary>
    public string? Folder { get; init; }

    /// <summary>Writes <paramref name="report"/>; the file's path, or null (logged) when it could not be written.</summary>
    public string? Send(FeedbackReport report)
    {
        ArgumentNullException.ThrowIfNull(report);
        string folder = Folder ?? Path.Combine(StoragePaths.PersistentDataPath, FolderName);
        string name = "report_" + report.CreatedUtc.ToString("yyyyMMdd_HHmmss_fff", CultureInfo.InvariantCulture);
        string path = Path.Combine(folder, name + ".txt");
        try
        {
            Directory.CreateDirectory(folder);
            for (int n = 2; File.Exists(path); n++)
                path = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{name}_{n}.txt")); // two reports in one millisecond
            string temp = TemporaryFiles.For(path);
            File.WriteAllText(temp, Text(report), Encoding.UTF8);
            File.Move(temp, path);
            Log.Info($"Feedback report written to '{path}'.");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The feedback report could not be written to '{path}': {e.Message}");
            return null;
        }
    }

    private static string Text(FeedbackReport report) => new StringBuilder()
        .Append("Title: ").AppendLine(report.Title)
        .Append("Written: ").AppendLine(report.CreatedUtc.ToString("u", CultureInfo.InvariantCulture))
        .Append("Version: ").AppendLine(report.GameVersion)
        .Append("Scenes: ").AppendLine(string.Join(", ", report.Scenes))
        .AppendLine()
        .AppendLine(report.Feedback)
        .ToString();
}
