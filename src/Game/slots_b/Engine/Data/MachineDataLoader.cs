using Newtonsoft.Json;

namespace Varlone;

/// <summary>Reads a machine's data from content; a file that does not read or breaks a rule is refused whole, with every reason logged.</summary>
public static class MachineDataLoader
{
    public const string StarJewels = "slots_b/StarJewels";

    /// <summary>The machine at the content path <paramref name="resourcePath"/>, or null (logged) when it is missing or broken.</summary>
    public static MachineData? Load(string resourcePath = StarJewels)
    {
        if (Resources.FindFile(resourcePath) is not { } file)
        {
            Log.Error($"Slot machine data '{resourcePath}' was not found under '{Resources.ContentRoot}'; the machine cannot run.");
            return null;
        }

        try
        {
            var (machine, problems) = Parse(File.ReadAllText(file));
            foreach (string problem in problems)
                Log.Error($"Slot machine data '{file}' is refused: {problem}");
            return problems.Count == 0 ? machine : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Slot machine data '{file}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The machine in <paramref name="json"/> and what is wrong with it; a machine is usable only without a problem.</summary>
    public static (MachineData? Machine, List<string> Problems) Parse(string json)
    {
        try
        {
            var machine = JsonConvert.DeserializeObject<MachineData>(json, Resources.DataAssetSettings);
            return machine is null ? (null, ["it holds no machine."]) : (machine, MachineDataRules.Problems(machine));
        }
        catch (JsonException e)
        {
            return (null, [$"it is not readable JSON of a machine ({e.Message})."]);
        }
    }
}
