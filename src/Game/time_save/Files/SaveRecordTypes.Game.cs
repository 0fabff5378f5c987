using System.Reflection;

namespace SaveLoadSystem;

internal static partial class SaveRecordTypes
{
    /// <summary>
    /// What <see cref="Collect"/> finds in the game assembly, in order of full name: the types the subsystems list
    /// with <see cref="SaveRecordsAttribute"/>.
    /// </summary>
    public static readonly Type[] Game =
        [.. typeof(SaveRecordTypes).Assembly.GetCustomAttributes<SaveRecordsAttribute>().SelectMany(a => a.Types).OrderBy(t => t.FullName, StringComparer.Ordinal)];
}
