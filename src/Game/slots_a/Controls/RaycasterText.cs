namespace Varlo;

/// <summary>
/// The stored form of a pay line's probes, shared by both slot kits: for each reel the index of the line's probe
/// among that reel's probes, each followed by ";"; a missing probe reads "-1;".
/// </summary>
internal static class RaycasterText
{
    public static string Write<T>(IReadOnlyList<T?> casters, IReadOnlyList<IReadOnlyList<T?>> reelCasters)
        where T : class
    {
        if (reelCasters.Count == 0)
            return "";
        var text = new StringBuilder();
        for (int i = 0; i < casters.Count; i++)
        {
            if (casters[i] is not { } caster)
                text.Append("-1;");
            else if (i < reelCasters.Count)
                text.Append(IndexOf(reelCasters[i], caster)).Append(';');
        }

        return text.ToString();
    }

    /// <summary>The probes <paramref name="text"/> names, one per reel, or null (logged) when it does not fit every reel.</summary>
    public static T?[]? Read<T>(string? text, IReadOnlyList<IReadOnlyList<T?>> reelCasters)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Info("setRaycastersString: " + text + " - not falid");
            return null;
        }

        var values = new List<int>();
        foreach (string part in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (double.TryParse(part, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double value) && value == Math.Floor(value) && value <= int.MaxValue)
                values.Add((int)value);
        }

        Log.Info("indexes count from string : " + values.Count);
        Log.Info("slot groups count: " + reelCasters.Count);
        if (values.Count != reelCasters.Count)
        {
            Log.Info("setRaycastersString: " + text + " - not falid");
            return null;
        }

        var taken = new T?[values.Count];
        bool all = true;
        for (int i = 0; i < values.Count; i++)
        {
            if (values[i] < reelCasters[i].Count)
            {
                taken[i] = reelCasters[i][values[i]];
            }
            else
            {
                Log.Info("not falid index : " + values[i]);
                all = false;
            }
        }

        return all ? taken : null;
    }

    private static int IndexOf<T>(IReadOnlyList<T?> list, T item)
        where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
                return i;
        }

        return -1;
    }
}
