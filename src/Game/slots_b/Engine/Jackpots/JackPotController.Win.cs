namespace Varlone;

public sealed partial class JackPotController
{
    private SceneObject? jackPotWinGO;
    private MessageWindow? jackPotWinPu;

    /// <summary>The show under the jackpot while it runs.</summary>
    public SceneObject? WinShow => jackPotWinGO is { IsDestroyed: false } shown ? shown : null;

    /// <summary>Finds exactly <see cref="symbolsCount"/> of the jackpot's symbol (or of any one symbol) on the reels.</summary>
    public void FindWinSymbols()
    {
        winSymbols = null;
        if (!IsActiveAndEnabled || controller is null)
            return;
        var groups = new List<List<SlotSymbol>>();
        foreach (var reel in controller.Reels)
        {
            // A hit point that found no tile adds nothing to any group.
            foreach (var rayCaster in reel.rayCasters)
            {
                if (rayCaster is not { HasSymbol: true, symbol: { } symbol })
                    continue;
                if (groups.Find(g => g[0].iconId == symbol.iconId) is { } group)
                    group.Add(symbol);
                else
                    groups.Add([symbol]);
            }
        }

        winSymbols = groups.Find(g => g.Count == symbolsCount && (symbolId == -1 || g[0].iconId == symbolId));
    }

    public void ShowWinSymbols(string winTag, float winShowTime, Action? completeCallBack)
    {
        if (winSymbols is not { Count: > 0 } found)
        {
            completeCallBack?.Invoke();
            return;
        }

        var runner = new ParallelCallbackRunner();
        foreach (var symbol in found)
        {
            runner.Add(done =>
            {
                symbol.ShowWinBehaviour(winTag);
                SimpleTween.Value(symbol.SceneObject, 0f, 1f, winShowTime).AddCompleteCallBack(done);
            });
        }

        runner.Start(completeCallBack);
    }

    public void StopWinSymbols()
    {
        foreach (var symbol in WinSymbols)
            symbol.StopWinBehaviour();
    }

    public void ClearWinSymbols() => winSymbols = null;

    /// <summary>Makes the show under the jackpot and the message with the amount for 5 seconds.</summary>
    public void ShowJackPotWin() => ShowJackPotWin(Amount);

    /// <summary>As <see cref="ShowJackPotWin()"/>, with the amount <paramref name="won"/>: the jackpot is reset the moment it is paid.</summary>
    public void ShowJackPotWin(long won)
    {
        HideJackPotWin();
        if (jackPotWinPrefab is not null)
            jackPotWinGO = jackPotWinPrefab(SceneObject);
        if (jackPotWinPuPrefab is not null)
            jackPotWinPu = GuiController.Instance?.ShowMessageTimed(jackPotWinPuPrefab, "", won.ToString(coinsFormat, CultureInfo.CurrentCulture), 5f, null);
    }

    public void HideJackPotWin()
    {
        if (jackPotWinPu is { IsDestroyed: false, IsOpen: true })
            jackPotWinPu.CloseWindow();
        jackPotWinPu = null;
        if (jackPotWinGO is not null)
            Engine.Scenes.SceneObject.Destroy(jackPotWinGO);
        jackPotWinGO = null;
    }
}
