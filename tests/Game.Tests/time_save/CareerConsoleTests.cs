/*
 * Runs console commands in a continued career and checks that a save either holds a value the
 * rules allow or leaves the files as they were. The tests boot a game over a copy of the played
 * career, press Continue, wait for the home world, execute a command and save. One then restarts
 * from the files the save left behind, and the other puts a valid value back and saves again.
 * Booting, snapshots and folder copies come from the helpers this partial class shares with the
 * damage tests.
 */
using Game.Tests.World;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using WorldSetupSystem;

namespace Game.Tests.TimeSave;

/// <summary>What the developer console sets is held to the rules a load runs when the career is saved.</summary>
public sealed partial class CareerDamageTests
{
    [Theory]
    [InlineData("player.stat.team no_such_club", "names the club \"no_such_club\", which does not exist")] // an id naming nothing
    [InlineData("player.stat.money 1e20", null)] // beyond the range: kept at its end
    [InlineData("player.stat.money -1e20", null)]
    [InlineData("player.stat.fame NaN", null)] // not a number: the stat keeps its value
    public void AValueSetThroughTheConsoleNeverWritesASaveTheNextLoadRefuses(string command, string? refusedFor)
    {
        // Declared outside the using block because the restart needs both after the first host is
        // disposed.
        string kept;
        string team;
        using (var host = Boot(_ => { }))
        {
            Continue(host);
            host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home");
            var notices = new NoticeProbe();
            // Registered after the home is reached, so notices raised while loading are not
            // counted.
            ServiceLocator.Register<ISaveProblemNotice>(notices);
            team = Stats().GetStat<TeamStat>()!.BaseValue;
            var before = Snapshot(host.SaveRoot);

            GameComposition.ConsoleCommands.Execute(command);
            host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());
            // The second save meets the same bad value; Assert.Single below then proves that the
            // player is told once and not at each attempt.
            host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());

            var after = Snapshot(host.SaveRoot);
            if (refusedFor is null)
            {
                Assert.Empty(notices.Shown);
                // An empty notice list would also fit a save that silently did nothing, so the
                // file itself must have changed.
                Assert.NotEqual(before[Path.Combine(Career, "GeneralData.json")], after[Path.Combine(Career, "GeneralData.json")]);
            }
            else
            {
                // Nothing written, told once, the record and the rule in the log; the next save tries again.
                Assert.Equal(before.Keys.Order(), after.Keys.Order());
                foreach (var (name, bytes) in before)
                    Assert.Equal(bytes, after[name]);
                Assert.Equal(Engine.UI.Localization.Format(DataManager.SaveRefusedKey, SavePartNames.Describe(nameof(GeneralData), 0), Engine.Storage.StoragePaths.LogFilePath), Assert.Single(notices.Shown));
                Assert.True(host.LogLines.Contains("GeneralData $._datas.StatsData.Stats[") && host.LogLines.Contains(refusedFor));
            }

            // Copied out while the first host still exists, so the restart does not depend on that
            // host's save root.
            kept = Path.Combine(Path.GetTempPath(), "touchline-tests", Guid.NewGuid().ToString("N"));
            CopyFolder(host.SaveRoot, kept);
        }

        // After a restart the career opens, with what the save kept.
        using var restarted = Boot(_ => { }, from: kept);
        Continue(restarted);
        restarted.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home after a restart");
        // Holds in each case: a refused club id never reached the disk, and the other commands do
        // not touch the team.
        Assert.Equal(team, Stats().GetStat<TeamStat>()!.BaseValue);
        float money = Stats().GetStat<MoneyStat>()!.BaseValue;
        Assert.InRange(money, -MoneyStat.MaxAmount, MoneyStat.MaxAmount);
        Assert.True(float.IsFinite(Stats().GetStat<FameStat>()!.BaseValue));
        // The range check alone would also pass for an unchanged amount, so 1e20 must come back as
        // exactly MaxAmount and -1e20 as its negative.
        if (command.StartsWith("player.stat.money", StringComparison.Ordinal))
            Assert.Equal(command.Contains('-', StringComparison.Ordinal) ? -MoneyStat.MaxAmount : MoneyStat.MaxAmount, money);
    }

    [Fact]
    public void ASaveRefusedByTheRulesGoesThroughOnceTheValueIsMended()
    {
        using var host = Boot(_ => { });
        Continue(host);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home");
        string team = Stats().GetStat<TeamStat>()!.BaseValue;
        string path = Path.Combine(host.SaveRoot, Career, "GeneralData.json");
        GameComposition.ConsoleCommands.Execute("player.stat.team no_such_club");
        host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());
        // The refused save left the earlier file in place; these bytes are the baseline that the
        // next save has to change.
        byte[] refused = File.ReadAllBytes(path);

        GameComposition.ConsoleCommands.Execute("player.stat.team " + team);
        // The team is back to its old value, so moving the clock makes the new record differ from
        // the file on disk.
        ServiceLocator.Require<TimeSystem.ITimeManager>().AddTime(5, 0, 0, 0, 0);
        host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync());

        Assert.NotEqual(refused, File.ReadAllBytes(path));
        Assert.Empty(SaveRecordCheck.Find(new JsonSaveSerializer().Deserialize<GeneralData>(File.ReadAllText(path))!, JsonSaveSerializer.Contracts));
    }

    /// <summary>
    /// Looked up on each call, so after a restart it reads the stats of the running game and not a
    /// registry held from the earlier host.
    /// </summary>
    private static StatRegistry Stats() => ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry;

    private sealed class NoticeProbe : ISaveProblemNotice
    {
        public List<string> Shown { get; } = [];

        public void Show(string message) => Shown.Add(message);
    }
}
