using System.Globalization;

namespace Engine.Storage;

/// <summary>The names of the copies kept beside a file: its backup and the damaged copies kept aside.</summary>
public static class SiblingFiles
{
    /// <summary><paramref name="path"/> with <paramref name="suffix"/> before its extension ("a.json" → "a_backup.json").</summary>
    public static string Sibling(string path, string suffix)
    {
        ArgumentNullException.ThrowIfNull(path);
        return Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path) + suffix + Path.GetExtension(path));
    }

    /// <summary>The <paramref name="index"/>th name a damaged copy of <paramref name="path"/> is kept under: "_corrupt", then "_corrupt2" and on.</summary>
    public static string Aside(string path, int index) =>
        Sibling(path, "_corrupt" + (index == 1 ? "" : index.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The first aside name of <paramref name="path"/> that <paramref name="exists"/> does not know.</summary>
    public static string FreeAside(string path, Func<string, bool> exists)
    {
        ArgumentNullException.ThrowIfNull(exists);
        for (int i = 1; ; i++)
        {
            string aside = Aside(path, i);
            if (!exists(aside))
                return aside;
        }
    }
}
