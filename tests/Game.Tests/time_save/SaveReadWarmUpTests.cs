using Engine.Diagnostics;
using Game.Tests.TimeSave.Settings;
using SaveLoadSystem;

namespace Game.Tests.TimeSave;

/// <summary>The save reads warmed ahead: every form run once over a bare record, off the loop, once the main menu has settled.</summary>
public sealed class SaveReadWarmUpTests
{
    [Fact]
    public void EveryFormTheBinderKnowsRunsOverABareRecordAndItsAccessorsAreCompiled()
    {
        var binder = JsonSaveSerializer.GameBinder;
        var writer = Newtonsoft.Json.JsonSerializer.Create(JsonSaveSerializer.CreateSettings(binder));
        var reader = Newtonsoft.Json.JsonSerializer.Create(JsonSaveSerializer.CreateSettingsAuto(binder));

        var warmed = SaveFormWarmUp.Run(writer, reader, binder);

        Assert.Equal(SaveFormIO.Forms.Keys.Count(binder.IsRecordType), warmed.Forms);
        Assert.True(warmed.Accessors > 0, "no accessor compiled");
        // Only a bare record missing a required member is refused, on its way back: every container goes the whole way.
        Assert.All(warmed.Refused, r => Assert.Matches(@"^\w+: Required property '\w+' not found in JSON\.", r));
    }

    [Fact]
    public void TheMainMenuWarmsTheSaveReadsOnceItHasSettledAndLogsNothingElse()
    {
        using var host = GameBoot.Boot();
        int before = host.LogLines.Lines.Count;

        host.RunUntil(() => host.LogLines.Lines.Any(l => l.Message.Contains("Warmed the save reads", StringComparison.Ordinal)), 10f, "the save reads warmed");
        host.RunFor(1f);

        var since = host.LogLines.Lines.Skip(before).ToList();
        Assert.Single(since, l => l.Message.Contains("Warmed the save reads", StringComparison.Ordinal));
        Assert.DoesNotContain(since, l => l.Level >= LogLevel.Warning);
    }
}
