/*
 * Checks that what happens during a sitting reaches the save when the game is left or the day
 * turns. While the player is seated, DataManager holds saving back, so each test first sees that
 * hold and then ends the sitting: by quitting to the menu, by the save before exit, or with the
 * exit key. What was written is judged by continuing the career and reading the balance, or by
 * reading the save file itself.
 */
using System.Numerics;
using Casino;
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using Game.Tests.Casino.RouletteTable;
using Game.Tests.Core;
using Game.Tests.World;
using League.Finance;
using Managers;
using SaveLoadSystem;
using TimeSave;
using WorldInteractionSystem;
using WorldMap;
using WorldSetupSystem;

namespace Game.Tests.Casino.World;

/// <summary>A sitting at a casino table is saved however the game is left: the open round settled first, then written.</summary>
public sealed class CasinoSittingSaveTests
{
    [Theory]
    [InlineData(false)] // back to the main menu
    [InlineData(true)]  // the window closed
    public void LeavingTheGameAtTheTableKeepsTheSittingsWinningsAfterARestart(bool closeWindow)
    {
        // A fresh folder name per run keeps the two theory cases from reading each other's saves.
        string saved = Path.Combine(Path.GetTempPath(), "touchline-tests", Guid.NewGuid().ToString("N"));
        try
        {
            using (var career = RouletteRoad.InTheCasino(3000f))
            {
                var table = RouletteRoad.SitDown(career);
                // Four stakes of 10 put 40 on red and the win pays 80, so the balance goes 3000 -
                // 40 + 80 = 3040, the sum expected after the restart.
                RouletteRoad.StakeOnRed(career, table, 10f, 4);
                using (RouletteRoad.Spin(career, table, 1)) // red wins 80
                {
                    career.Host.RunFor(3f); // the ball still rolls
                    Assert.True(DataManager.SavingSuspended);
                    var flow = ServiceLocator.Require<IGameManager>();
                    if (closeWindow)
                    {
                        career.Host.RunUntilDone(flow.SaveBeforeExitAsync(), 30f);
                    }
                    else
                    {
                        flow.ReturnToMainMenu();
                        career.Host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "the main menu");
                    }
                }

                // No exit key was tapped and the ball was still moving, so it is the leaving that
                // must have settled the round and closed the table.
                Assert.False(table.IsOpen);
                Assert.Equal((1, 80f), table.LastResult);
                CopyFolder(career.Host.SaveRoot, saved);
            }

            // The game started again over what was written, and the career continued.
            using var host = HeadlessHost.Create();
            CopyFolder(saved, host.SaveRoot);
            GameScenes.RegisterAll(host.Scenes);
            host.Scenes.LoadAsync(SceneNames.SplashScreen);
            host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
            Continue(host);
            Assert.Equal(3040f, ServiceLocator.Require<IFinanceManager>().GetBalance(), 2);
        }
        finally
        {
            if (Directory.Exists(saved))
                Directory.Delete(saved, recursive: true);
        }
    }

    // A slot machine pays what it has drawn as it is taken away, at the end of the frame its station is left in.
    [Fact]
    public void AMachineThatSettlesAsItIsTakenAwayHasItsPayoutInTheSaveOfTheQuit()
    {
        using var career = TownCareer.StartInHome();
        // Registered ahead of the casino's loading, so that the cabinet brings out this object,
        // whose component pays as it is destroyed.
        Resources.RegisterTemplate(SlotMachineStations.GoldSpinTemplate, parent =>
        {
            var machine = new SceneObject("SettlingMachine", parent);
            machine.AddComponent(new SettlesAsItGoes());
            return machine;
        });
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20));
        career.SwitchTo(ShellWorlds.Casino);
        var finance = ServiceLocator.Require<IFinanceManager>();
        finance.Set(new TransactionRequest(TransactionTopic.Gambling, 3000f, "test"));
        var cabinet = career.Host.Scenes.FindAll<InteractObject>().Single(o => o.interactions.Any(i => i.name == SlotMachineStations.GoldSpinOption));
        career.Host.RunUntilDone(HomeShowcase.LookFrom(cabinet.Transform.Position + new Vector3(0f, 0f, 2f), 180f, 10f, false), 10f);
        RouletteRoad.Tap(career, "Player/Interact_1");
        career.Host.RunUntil(() => career.Host.Scenes.FindFirst<SettlesAsItGoes>() != null, 5f, "the machine out");
        Assert.True(DataManager.SavingSuspended);

        // Quitting has to take the machine away, let its OnDestroy earn 250 and only then write,
        // or the continued career would hold 3000 instead of 3250.
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        career.Host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "the main menu");
        Continue(career.Host);

        Assert.Equal(3000f + SettlesAsItGoes.Payout, ServiceLocator.Require<IFinanceManager>().GetBalance(), 2);
    }

    [Fact]
    public void TheDaysSaveHeldBackWhileSeatedIsWrittenAsThePlayerGetsUp()
    {
        using var career = RouletteRoad.InTheCasino(3000f);
        RouletteRoad.SitDown(career);
        var clock = career.Clock;
        // One minute short of midnight, so the step below crosses into the next day; tomorrow is
        // worked out before the clock moves.
        clock.SetTime(clock.GetCurrentTime().Date.AddHours(23).AddMinutes(59));
        var tomorrow = clock.GetCurrentTime().Date.AddDays(1);
        clock.AddTime(2, 0, 0, 0, 0);
        career.Host.RunFor(0.5f);
        Assert.Equal(tomorrow, clock.GetCurrentTime().Date);
        Assert.True(DataManager.SaveHeldBack); // the day's save waits while the table is in use
        // The file on disk still lacks the new date, which shows that the save was held back and
        // not merely flagged.
        Assert.DoesNotContain(tomorrow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), SavedGeneralData(career.Host));

        RouletteRoad.Tap(career, "UI/Exit");
        // Both conditions are needed: the hold can be lifted while the write is still running, and
        // reading then could find the old file.
        career.Host.RunUntil(() => !DataManager.SaveHeldBack && !ServiceLocator.Require<IDataManager>().IsSaving, 10f, "the held-back save");

        Assert.Contains(tomorrow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), SavedGeneralData(career.Host));
    }

    private sealed class SettlesAsItGoes : Component
    {
        public const float Payout = 250f;

        protected override void OnDestroy() =>
            ServiceLocator.Require<IFinanceManager>().Earn(new TransactionRequest(TransactionTopic.Gambling, Payout, "SlotMachine"));
    }

    private static string SavedGeneralData(HeadlessHost host) => File.ReadAllText(Path.Combine(host.SaveRoot, "Save_0", nameof(GeneralData) + ".json"));

    /// <summary>
    /// Returns once the world is the casino, because both continued saves were made there.
    /// </summary>
    private static void Continue(HeadlessHost host)
    {
        PointerPress.Press(host, "ContinueButton");
        host.RunUntil(() => CareerBoot.InWorld(ShellWorlds.Casino), 30f, "the casino again");
    }

    /// <summary>
    /// Copies files with their relative paths, making parent folders as needed; existing targets
    /// are overwritten and empty folders are not carried over.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
