using Newtonsoft.Json;

namespace Varlone;

public sealed partial class SlotController
{
    /// <summary>Replaces the configured pay table with the one in <see cref="payTableJsonString"/> when that holds a line.</summary>
    public void LoadPayTableJson()
    {
        Log.Info("old paytable json: " + GetPayTableJson());
        if (string.IsNullOrEmpty(payTableJsonString))
        {
            Log.Info("payTableJsonString : empty");
            return;
        }

        try
        {
            var read = JsonConvert.DeserializeObject<JsonList<PayLine>>(payTableJsonString, Resources.DataAssetSettings);
            if (read?.list is { Count: > 0 } lines)
                payTable = lines;
            else
                Log.Warning("SlotController: the pay table text holds no line; the configured table stays.");
        }
        catch (JsonException e)
        {
            Log.Warning($"SlotController: the pay table text is not readable ({e.Message}); the configured table stays.");
        }
    }

    public string GetPayTableJson() => JsonConvert.SerializeObject(new JsonList<PayLine>(payTable), Resources.DataAssetSettings);

    /// <summary>Every configured line over the machine's reels, with its wild variants when the wild is in use.</summary>
    private void BuildWorkPayTable()
    {
        workPayTable = [];
        if (useWild && payTableMachine is null)
            Log.Warning("SlotController: the wild is on but the machine's data is missing; the pay table has no wild variants.");
        foreach (var line in payTable)
        {
            line.SetReelCount(reels.Length);
            workPayTable.Add(line);
            if (useWild && payTableMachine is not null)
                workPayTable.AddRange(line.GetWildVariants(payTableMachine));
        }
    }
}
