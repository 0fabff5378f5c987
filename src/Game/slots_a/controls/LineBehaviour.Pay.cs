using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;
using Engine.UI;

namespace Varlo;

// The pay shown on a flashing winning line, and the text form of the line's probes for editing.
public sealed partial class LineBehaviour
{
    private UIText? winPayText;

    /// <summary>The text of the probes for the editing tool, each a probe's index on its reel followed by ";".</summary>
    public string raycastersString = "";

    /// <summary>Where the pay text stands: over the middle probe, or between the two middle ones.</summary>
    public Vector3? PayPoint()
    {
        int n = raycasters.Length;
        if (n == 0)
            return null;
        if (n % 2 == 1)
            return raycasters[n / 2]?.Transform.Position;
        return raycasters[(n / 2) - 1] is { } left && raycasters[n / 2] is { } right ? (left.Transform.Position + right.Transform.Position) / 2f : null;
    }

    /// <summary>The pay as the pay table writes it: "× 5", "× 2.5".</summary>
    public static string PayText(float pay) => "× " + pay.ToString("0.##", CultureInfo.InvariantCulture);

    public string GetRaycastersString()
    {
        var reels = slot?.reels ?? SceneObject.GetComponentInParent<SlotController>()?.reels;
        if (reels is not { Length: > 0 })
            return "";
        var text = new System.Text.StringBuilder();
        for (int i = 0; i < raycasters.Length; i++)
        {
            if (raycasters[i] is null)
                text.Append("-1;");
            else if (i < reels.Length)
                text.Append(reels[i].GetRaycasterIndex(raycasters[i])).Append(';');
        }

        return text.ToString();
    }

    /// <summary>Takes the probes <see cref="raycastersString"/> names, one per reel; a text that does not fit every reel changes nothing.</summary>
    public void SetRaycastersFromString()
    {
        if (string.IsNullOrEmpty(raycastersString))
        {
            Log.Info("setRaycastersString: " + raycastersString + " - not falid");
            return;
        }

        var values = new List<int>();
        foreach (var part in raycastersString.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (double.TryParse(part, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double value) && value == Math.Floor(value) && value <= int.MaxValue)
                values.Add((int)value);
        }

        Log.Info("indexes count from string : " + values.Count);
        var reels = SceneObject.GetComponentInParent<SlotController>()?.reels ?? [.. SceneObject.Scene?.GetComponents<SlotReel>() ?? []];
        Log.Info("slot groups count: " + reels.Length);
        if (values.Count != reels.Length)
        {
            Log.Info("setRaycastersString: " + raycastersString + " - not falid");
            return;
        }

        var taken = new SymbolRaycaster?[values.Count];
        bool all = true;
        for (int i = 0; i < values.Count; i++)
        {
            if (values[i] < reels[i].raycasters.Length)
            {
                taken[i] = reels[i].raycasters[values[i]];
            }
            else
            {
                Log.Info("not falid index : " + values[i]);
                all = false;
            }
        }

        if (all)
            raycasters = taken;
    }

    // The pay text is made once, over the line's middle, and then only shown or hidden.
    private void ShowPay(bool flashing)
    {
        if (flashing && linesController is { showLinePay: true, payTextTemplate: { } make } && win is { Pay: > 0f } shown)
        {
            if (winPayText is null && PayPoint() is { } at)
                winPayText = make(at);
            if (winPayText is not null)
            {
                winPayText.SceneObject.SetActive(true);
                winPayText.Text = PayText(shown.Pay);
            }

            return;
        }

        winPayText?.SceneObject.SetActive(false);
    }
}
