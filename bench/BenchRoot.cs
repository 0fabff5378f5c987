using Engine.Diagnostics;
using Engine.Loop;
using Engine.Storage;

namespace Bench;

/// <summary>A fresh, empty save root under the temp folder for one bench run, with the process-wide state reset and the log off.</summary>
internal static class BenchRoot
{
    public static string Fresh(string name)
    {
        string root = Path.Combine(Path.GetTempPath(), name);
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
        ProcessStatics.ResetAll();
        StoragePaths.PersistentDataPath = root;
        Log.Current.Enabled = false;
        return root;
    }
}
