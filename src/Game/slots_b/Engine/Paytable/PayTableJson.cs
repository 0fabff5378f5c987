using Newtonsoft.Json;

namespace Varlone;

/// <summary>A pay table as JSON text ({"list": [...]}), for tuning: the slot controller writes its table and replaces it from such text.</summary>
public static class PayTableJson
{
    public static string Write(List<PayLine> payTable) => JsonConvert.SerializeObject(new JsonList<PayLine>(payTable), Resources.DataAssetSettings);

    /// <summary>The table <paramref name="json"/> holds when it parses into at least one line; otherwise <paramref name="payTable"/>, logged.</summary>
    public static List<PayLine> Load(string? json, List<PayLine> payTable)
    {
        ArgumentNullException.ThrowIfNull(payTable);
        Log.Info("old paytable json: " + Write(payTable));
        if (string.IsNullOrEmpty(json))
        {
            Log.Info("payTableJsonString : empty");
            return payTable;
        }

        try
        {
            var read = JsonConvert.DeserializeObject<JsonList<PayLine>>(json, Resources.DataAssetSettings)?.list;
            if (read is { Count: > 0 } && read.TrueForAll(l => l != null))
                return read;
            Log.Warning("The pay table text holds no line; the pay table stays.");
        }
        catch (JsonException e)
        {
            Log.Warning($"The pay table text does not parse ({e.Message}); the pay table stays.");
        }

        return payTable;
    }
}
