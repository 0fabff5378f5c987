/*
 * Checks the authored key-icon table as raw JSON, walking the device maps and, inside each, its
 * icons. A fault in one entry is reported with its place and the walk goes on, so one run can list
 * many. A table that gives no JSON root, or has no list of maps, ends the check early.
 */
using Newtonsoft.Json.Linq;
using UI.Input;

namespace GameContent;

/// <summary>The key-icon table names known device kinds and styles, and no binding text twice for one device kind.</summary>
internal sealed class KeyIconRule : IContentRule
{
    private const string File = KeyUIMaps.ResourcePath + ".json";

    public string Name => "key icons";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.Json(File) is not { } root)
            return;
        if (root["deviceMaps"] is not JArray maps)
        {
            check.Report(File, "deviceMaps", "There is no list of device maps.");
            return;
        }

        foreach (var map in maps)
        {
            string where = ContentCheck.Where(map);
            if (!Enum.TryParse<InputDeviceKind>(ContentCheck.Text(map, "device"), out _))
                check.Report(File, where, $"The device kind '{ContentCheck.Text(map, "device")}' is not one of {string.Join(", ", Enum.GetNames<InputDeviceKind>())}.");
            // A fresh set for each map lets the same text stand in a keyboard map and in a gamepad
            // map. Ordinal comparison matches the == of KeyUIImageManager.FindSprite, which
            // returns the first hit.
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var key in map["keys"] as JArray ?? [])
            {
                string keyWhere = ContentCheck.Where(key);
                string? text = ContentCheck.Text(key, "key");
                if (string.IsNullOrEmpty(text))
                    check.Report(File, keyWhere, "The icon stands for no binding text.");
                else if (!seen.Add(text))
                    check.Report(File, keyWhere, $"'{text}' has an icon already; only the first would ever show.");
                if (!Enum.TryParse<KeyIconStyle>(ContentCheck.Text(key, "style"), out _))
                    check.Report(File, keyWhere, $"The style '{ContentCheck.Text(key, "style")}' is not one of {string.Join(", ", Enum.GetNames<KeyIconStyle>())}.");
            }
        }
    }
}
