namespace Engine.Storage;

/// <summary>Where the game keeps its files: the save root.</summary>
public static class StoragePaths
{
    private static string? persistentDataPath;

    static StoragePaths() => ProcessStatics.OnReset(() => persistentDataPath = null);

    /// <summary>The save root: set by the host (--save-root, tests), else $XDG_DATA_HOME/Touchline, else ~/.local/share/Touchline.</summary>
    public static string PersistentDataPath
    {
        get => persistentDataPath ??= DefaultRoot();
        set => persistentDataPath = Path.GetFullPath(value);
    }

    /// <summary>The path of the log file in the save root.</summary>
    public static string LogFilePath => Path.Combine(PersistentDataPath, "touchline.log");

    /// <summary>
    /// Checks that <paramref name="root"/> can hold the saves: creates the folder when it is missing, then writes
    /// and removes a probe file in it. The host calls this before it sets <see cref="PersistentDataPath"/>.
    /// </summary>
    /// <returns>Null when the folder is ready, else one line saying why it cannot be used.</returns>
    public static string? PrepareSaveRoot(string root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (string.IsNullOrWhiteSpace(root))
            return "The save root is empty; give a folder.";
        string full;
        try
        {
            full = Path.GetFullPath(root);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"The save root '{root}' is not a usable path: {OneLine(e.Message)}";
        }

        if (File.Exists(full))
            return $"The save root '{full}' is {WhatFileIs(full)}.";
        if (FileAbove(full) is { } file)
            return $"The save root '{full}' cannot be made: '{file}' is {WhatFileIs(file)}.";
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The save root '{full}' cannot be made: {OneLine(e.Message)}";
        }

        try
        {
            string probe = Path.Combine(full, $".touchline-write-check-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The save root '{full}' cannot be written to: {OneLine(e.Message)}";
        }

        return null;
    }

    // The nearest existing entry above the folder, when that entry is a file (no folder can be made under it).
    private static string? FileAbove(string full)
    {
        for (string? parent = Path.GetDirectoryName(full); !string.IsNullOrEmpty(parent); parent = Path.GetDirectoryName(parent))
        {
            if (Directory.Exists(parent))
                return null;
            if (File.Exists(parent))
                return parent;
        }

        return null;
    }

    // File.Exists answers true for a symbolic link that leads nowhere, as for a file; such a link is named as what it is.
    private static string WhatFileIs(string path)
    {
        const string file = "a file, not a folder";
        try
        {
            if (new FileInfo(path).LinkTarget is null)
                return file;
            var end = File.ResolveLinkTarget(path, returnFinalTarget: true);
            return end is null || end.Exists ? file : $"a symbolic link to '{end.FullName}', which does not exist";
        }
        catch (IOException e)
        {
            return $"a symbolic link that cannot be followed ({OneLine(e.Message)})";
        }
        catch (UnauthorizedAccessException)
        {
            return file;
        }
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");

    private static string DefaultRoot()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Touchline");
    }
}
