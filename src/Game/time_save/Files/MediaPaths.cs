using Managers;
using SaveLoadSystem;

namespace Quarn.Utilities;

/// <summary>
/// Where a career's media files go: root / save directory / sub-folder / name + extension. Names come from game
/// text (photo names carry a date and time), so every folder and file name is made safe: characters that a desktop
/// file system refuses become "_", and a sub-folder that is rooted or climbs with ".." is refused, so no file can
/// land outside the career's folder.
/// </summary>
public static class MediaPaths
{
    // The characters any of the desktop file systems refuses in a name, beside the control characters.
    private const string InvalidCharacters = "<>:\"/\\|?*";

    /// <summary>The career's media root: root / save directory; null while no profile has set a directory.</summary>
    public static string? CareerFolder()
    {
        string? directory = ServiceLocator.Get<ISaveService>()?.SaveDirectory;
        if (string.IsNullOrEmpty(directory))
            return null;
        return SafeName(directory) is { } safe ? Path.Combine(DataPaths.GetPersistentDataPath(), safe) : null;
    }

    /// <summary>The file's full path, or null (logged) when there is no career folder or the sub-folder is refused.</summary>
    public static string? Resolve(string? path, string fileName, string extension)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        if (CareerFolder() is not { } career)
            return null;
        if (SafeName(fileName) is not { } name)
        {
            Log.Error($"Media: '{fileName}' cannot be a file name.");
            return null;
        }

        if (SubFolder(path) is not { } folder)
        {
            Log.Error($"Media: the folder '{path}' would leave the career's folder; nothing was read or written.");
            return null;
        }

        string full = Path.GetFullPath(Path.Combine(career, folder, name + extension));
        string root = Path.GetFullPath(career) + Path.DirectorySeparatorChar;
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>
    /// <paramref name="name"/> with refused characters as "_" and the dots and spaces a desktop drops from a name's
    /// end removed; null for a name that is empty, "." or "..".
    /// </summary>
    public static string? SafeName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var safe = new StringBuilder(name.Length);
        foreach (char c in name)
            safe.Append(char.IsControl(c) || InvalidCharacters.Contains(c, StringComparison.Ordinal) ? '_' : c);
        string result = safe.ToString().TrimEnd('.', ' ');
        return result.Length == 0 || result.Trim('.').Length == 0 ? null : result;
    }

    // Each segment made safe; a rooted path or a ".." segment is refused, "." and empty segments are dropped.
    private static string? SubFolder(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return "";
        if (Path.IsPathRooted(path) || path.StartsWith('/') || path.StartsWith('\\') || (path.Length > 1 && path[1] == ':'))
            return null;
        var segments = new List<string>();
        foreach (string segment in path.Split('/', '\\'))
        {
            if (segment.Length == 0 || segment == ".")
                continue;
            if (segment.Trim() == "..")
                return null;
            if (SafeName(segment) is not { } safe)
                return null;
            segments.Add(safe);
        }

        return Path.Combine([.. segments]);
    }
}
