using Casino.Limits;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.UI;
using League.Finance;
using Managers;
using UI.Util;
using WorldMap;

namespace Casino;

/// <summary>
/// A developer's path to the casino screens: "-casinoshow meter" starts a career, walks into the casino at 20:00 and
/// stakes 600 of the day's allowance, so the spend meter over the floor stands at 40 percent.
/// </summary>
public static class CasinoShowcase
{
    public const string Switch = "-casinoshow";

    public static readonly string[] Screens = ["meter"];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ScreenAfter(args, Switch, Screens) is not { } what)
            return;
        Show(what).Forget("showing a casino screen");
    }

    private static async Task Show(string what)
    {
        await UIShowcase.StartCareerAsync();
        await WorldShowcase.Show("casino");
        await Wait.Seconds(0.5f);
        if (ServiceLocator.Get<IFinanceManager>() is not { } finance || EngineLoop.Current?.Scenes.ActiveScene is not { } scene)
            return;
        finance.Earn(new TransactionRequest(TransactionTopic.Fixed, 2000f, "Salary"));
        var stakes = new CasinoStakes(finance);
        foreach (float stake in new[] { 250f, 100f, 250f })
        {
            if (stakes.Stake(stake, "Roulette") != StakeCheck.Allowed)
                Log.Warning($"{Switch} {what}: a stake of {stake} was refused.");
        }

        CasinoSpendMeter.Build(UIBuild.Canvas(scene, "CasinoShowcase", sortOrder: 50));
    }
}
