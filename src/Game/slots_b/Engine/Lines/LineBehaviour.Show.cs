using Varlo;

namespace Varlone;

// The line's win on screen: flashing with its pay label, and the win animation of its symbols.
public sealed partial class LineBehaviour
{
    public string rayCastersString = "";

    private UIText? winAmountLabel;

    /// <summary>Where the pay label stands: on the middle hit point, or midway between the two middle ones.</summary>
    public Vector3? WinAmountPoint() => LineLabelPoint.Of(rayCasters);

    /// <summary>Flashes the line; a flashing winning line with a pay shows it when the lines controller asks for it.</summary>
    public void SetFlashing(bool flashing)
    {
        if (lineRenderer is { IsDestroyed: false } renderer)
            renderer.SetFlashing(flashing);
        if (flashing && linesController is { ShowWinAmount: true, WinAmountTemplate: { } make } && lineWin is { pay: > 0 } win)
        {
            if (winAmountLabel is null && WinAmountPoint() is { } at)
            {
                winAmountLabel = make(at);
                winAmountLabel.Transform.SetParent(Transform);
                winAmountLabel.Transform.LocalScale = Vector3.One;
            }

            if (winAmountLabel is not null)
            {
                winAmountLabel.SceneObject.SetActive(true);
                winAmountLabel.Text = win.pay.ToString(CultureInfo.InvariantCulture);
            }

            return;
        }

        winAmountLabel?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Plays the win animation <paramref name="tag"/> on every symbol of the line's win for <paramref name="playTime"/>
    /// seconds, all at once, then stops them and hands the win to <paramref name="completeCallBack"/>; without a win at once with none.
    /// </summary>
    public void ShowWinSymbols(string tag, float playTime, Action<WinData?>? completeCallBack)
    {
        WinShown = false;
        if (lineWin?.symbols is not { } symbols)
        {
            completeCallBack?.Invoke(null);
            return;
        }

        var runner = new ParallelCallbackRunner();
        foreach (var symbol in symbols)
        {
            runner.Add(done =>
            {
                symbol.ShowWinBehaviour(tag);
                SimpleTween.Value(SceneObject, 0f, 1f, playTime).AddCompleteCallBack(done);
            });
        }

        runner.Start(() =>
        {
            WinShown = true;
            StopWinSymbols();
            completeCallBack?.Invoke(lineWin);
        });
    }

    public void StopWinSymbols()
    {
        foreach (var symbol in lineWin?.symbols ?? [])
        {
            if (!symbol.IsDestroyed)
                symbol.StopWinBehaviour();
        }
    }

    /// <summary>The stored form of the hit points, for the editing tool.</summary>
    public string GetRaycastersString() =>
        SceneObject.GetComponentInParent<ISlotReelHost>()?.Reels is { Count: > 0 } reels ? RaycasterText.Write(rayCasters, ReelCasters(reels)) : "";

    /// <summary>Takes the hit points <see cref="rayCastersString"/> names, one per reel; a text that does not fit every reel changes nothing.</summary>
    public void SetRaycastersString()
    {
        var reels = SceneObject.GetComponentInParent<ISlotReelHost>()?.Reels ?? [.. SceneObject.Scene?.GetComponents<SlotReel>() ?? []];
        if (RaycasterText.Read(rayCastersString, ReelCasters(reels)) is { } taken)
            rayCasters = taken;
    }

    protected override void OnDestroy()
    {
        if (LineButton is null)
            return;
        LineButton.Touched -= OnLineButtonTouched;
        SelectedChanged -= LineButton.ShowSelected;
    }

    private static IReadOnlyList<IReadOnlyList<SymbolRaycaster?>> ReelCasters(IReadOnlyList<SlotReel> reels) =>
        [.. reels.Select(r => (IReadOnlyList<SymbolRaycaster?>)r.rayCasters)];
}
