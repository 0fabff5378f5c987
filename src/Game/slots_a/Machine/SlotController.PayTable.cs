using Newtonsoft.Json;

namespace Varlo;

// Pay-table upkeep for tuning: the machine's table as JSON text, replaced from such text, and its rows made one
// entry per reel.
public sealed partial class SlotController
{
    /// <summary>A pay table as JSON text ({"list": [...]}) for <see cref="ApplyPayTableJson"/>.</summary>
    public string payTableJsonString = "";

    public string PayTableToJson() => JsonConvert.SerializeObject(machine?.payTable ?? new JsonList<PayLine>([]), Resources.DataAssetSettings);

    /// <summary>Replaces the machine's pay table by <see cref="payTableJsonString"/> when it parses into at least one row; otherwise the table stays.</summary>
    public void ApplyPayTableJson()
    {
        Log.Info("SlotController: applying a pay table from JSON text.");
        Log.Info("old paytable json: " + PayTableToJson());
        if (string.IsNullOrEmpty(payTableJsonString))
        {
            Log.Info("payTableJsonString : empty");
            return;
        }

        JsonList<PayLine>? parsed;
        try
        {
            parsed = JsonConvert.DeserializeObject<JsonList<PayLine>>(payTableJsonString, Resources.DataAssetSettings);
        }
        catch (JsonException e)
        {
            Log.Warning("SlotController: the pay table text does not parse (" + e.Message + "); the pay table stays.");
            return;
        }

        if (machine is not null && parsed?.list is { Count: > 0 })
            machine.payTable = parsed;
    }

    /// <summary>Every row of the machine's pay table gets exactly one entry per reel, missing ones "any" (−1).</summary>
    public void NormalizePayTableLines()
    {
        foreach (var row in machine?.payTable.list ?? [])
        {
            var entries = new int[reels.Length];
            for (int i = 0; i < entries.Length; i++)
                entries[i] = i < row.line.Length ? row.line[i] : -1;
            row.line = entries;
        }
    }
}
