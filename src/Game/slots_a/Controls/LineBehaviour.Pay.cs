namespace Varlo;

// The pay shown on a flashing winning line, and the text form of the line's probes for editing.
public sealed partial class LineBehaviour
{
    private UIText? winPayText;

    /// <summary>The text of the probes for the editing tool, each a probe's index on its reel followed by ";".</summary>
    public string raycastersString = "";

    /// <summary>Where the pay text stands: over the middle probe, or between the two middle ones.</summary>
    public Vector3? PayPoint() => LineLabelPoint.Of(raycasters);

    /// <summary>The pay as the pay table writes it: "× 5", "× 2.5".</summary>
    public static string PayText(float pay) => "× " + pay.ToString("0.##", CultureInfo.InvariantCulture);

    public string GetRaycastersString()
    {
        var reels = slot?.reels ?? SceneObject.GetComponentInParent<SlotController>()?.reels;
        return reels is null ? "" : RaycasterText.Write(raycasters, [.. reels.Select(r => (IReadOnlyList<SymbolRaycaster?>)r.raycasters)]);
    }

    /// <summary>Takes the probes <see cref="raycastersString"/> names, one per reel; a text that does not fit every reel changes nothing.</summary>
    public void SetRaycastersFromString()
    {
        var reels = SceneObject.GetComponentInParent<SlotController>()?.reels ?? [.. SceneObject.Scene?.GetComponents<SlotReel>() ?? []];
        if (RaycasterText.Read(raycastersString, [.. reels.Select(r => (IReadOnlyList<SymbolRaycaster?>)r.raycasters)]) is { } taken)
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
