/*
 * Tests what decides whether a training level may be started: the cooldown after an earlier start,
 * and the energy it costs. The cooldown case moves the world clock, refreshes the level's entry
 * and hands its unlocked state to the start check. The energy case passes that state as true, so
 * the cost alone decides.
 */
using Engine.Scenes;
using Game.Tests.Player;
using TrainingSystem;

namespace Game.Tests.Training;

public sealed class CooldownTests
{
    [Fact]
    public void AStartedLevelIsRefusedUntilItsCooldownAndDurationHavePassed()
    {
        using var world = new PlayerWorld();
        var level = TrainingFixtures.Level(cooldownHours: 2, durationHours: 1);
        var start = world.Clock.GetCurrentTime();
        // 2 h of cooldown and 1 h of duration make 180 minutes, hence the 179 below and then the
        // last one.
        Assert.Equal(start.AddHours(3), TrainingCooldowns.Start(level, start));
        // Created after the start, so the entry has to show the lock from Init alone, without a
        // Refresh.
        var entry = Entry(world, level);
        Assert.False(entry.IsUnlocked);
        Assert.True(entry.State.HasFlag(TrainingLevelLock.CooldownLocked));
        Assert.True(entry.CooldownView!.ActiveSelf);
        Assert.NotNull(TrainingStartCheck.Refusal(level, entry.IsUnlocked));

        world.RunMinutes(179);
        entry.Refresh();
        Assert.False(entry.IsUnlocked);
        Assert.Equal("1 min", entry.CooldownText!.Text);

        world.RunMinutes(1);
        entry.Refresh();
        Assert.True(entry.IsUnlocked);
        Assert.True(entry.NormalView!.ActiveSelf);
        Assert.Null(TrainingStartCheck.Refusal(level, entry.IsUnlocked));
    }

    [Theory]
    [InlineData(22f, false)] // 22 ≤ 1.1 × 20: refused
    [InlineData(22.1f, true)]
    public void TheEnergyCostIsComparedByItsSize(float energy, bool starts)
    {
        using var world = new PlayerWorld();
        world.Stats.GetStat<PlayerSystem.StatSystem.EnergyStat>()!.SetBaseValue(energy);
        // The cost is stored as a negative number. Compared with its sign, the limit would be 1.1
        // × −20 = −22 and both energies would pass; by its size it is 22.
        var level = TrainingFixtures.Level(); // costs −20 energy

        Assert.Equal(starts, TrainingStartCheck.Refusal(level, entryUnlocked: true) is null);
    }

    private static TrainingLevelEntry Entry(PlayerWorld world, TrainingLevelData level)
    {
        var obj = new SceneObject("Entry", world.World.Host.Scene);
        SceneObject View(string name) => new(name, obj);
        var entry = obj.AddComponent(new TrainingLevelEntry
        {
            SelectedView = View("Selected"),
            NormalView = View("Normal"),
            LockedView = View("Locked"),
            CooldownView = View("Cooldown"),
            CooldownText = View("CooldownText").AddComponent(new Engine.UI.UIText()),
        });
        entry.Init(level);
        return entry;
    }
}
