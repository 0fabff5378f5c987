using Newtonsoft.Json;

namespace Varlo;

/// <summary>Reads a machine's authored data from content; a file that does not read or breaks a rule is refused whole, with the reasons logged.</summary>
public static class SlotMachineDataLoader
{
    public const string MachineA = "slots_a/MachineA";

    /// <summary>The machine at the content path <paramref name="resourcePath"/>, or null (logged) when it is missing or broken.</summary>
    public static SlotMachineData? Load(string resourcePath = MachineA)
    {
        if (Resources.FindFile(resourcePath) is not { } file)
        {
            Log.Error($"The slot machine data '{resourcePath}' was not found under '{Resources.ContentRoot}'; the machine cannot run.");
            return null;
        }

        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The slot machine data '{file}' could not be read: {e.Message}");
            return null;
        }

        var (machine, problems) = Parse(text);
        foreach (string problem in problems)
            Log.Error($"The slot machine data '{file}' is refused: {problem}");
        return problems.Count == 0 ? machine : null;
    }

    /// <summary>The machine in <paramref name="json"/> and what is wrong with it; a machine is usable only with no problem.</summary>
    public static (SlotMachineData? Machine, List<string> Problems) Parse(string json)
    {
        SlotMachineData? machine;
        try
        {
            machine = JsonConvert.DeserializeObject<SlotMachineData>(json, Resources.DataAssetSettings);
        }
        catch (JsonException e)
        {
            return (null, [$"it is not readable JSON of a machine ({e.Message})."]);
        }

        if (machine is null)
            return (null, ["it holds no machine."]);
        return (machine, SlotMachineDataRules.Problems(machine));
    }
}
