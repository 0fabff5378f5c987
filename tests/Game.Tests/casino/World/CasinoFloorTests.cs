/*
 * Boots a career at home, sets the clock to 20:00, switches to the casino world and checks that
 * its scene came up with its sounds, spend meter and tables and that no error was logged on the
 * way.
 */
using Casino;
using Casino.Limits;
using Game.Tests.World;
using Minigames.DartGame;
using WorldAudio;
using WorldMap;
using WorldSetupSystem;

namespace Game.Tests.Casino.World;

public sealed class CasinoFloorTests
{
    [Fact]
    public void TheCasinoHasItsGamesItsSoundsAndTheLossLimitMeter()
    {
        using var career = TownCareer.StartInHome();
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20));
        career.SwitchTo(ShellWorlds.Casino);
        var scene = career.Host.Scenes.GetByName(ShellWorlds.Casino)!;

        var pool = scene.Find(CasinoSounds.PlayerName)!.GetComponent<CasinoSoundPlayer>()!;
        // BallRoll indexes this array below, so its length must match the id list.
        Assert.Equal(CasinoSounds.SoundIds.Count, pool.soundKinds.Length);
        Assert.All(pool.soundKinds, kind => Assert.NotNull(kind.clip));
        Assert.True(pool.soundKinds[CasinoSounds.BallRoll].loop);

        Assert.Single(scene.GetComponents<CasinoSpendMeter>());
        Assert.Single(scene.GetComponents<DartsBoardStation>());
        Assert.Single(scene.GetComponents<global::Casino.Blackjack.BlackjackTable>());
        // The comparison is ordered: the European wheel has to come first.
        Assert.Equal([RouletteWheel.European, RouletteWheel.American], scene.GetComponents<RouletteTableController>().Select(t => t.Wheel));
        Assert.Empty(career.ErrorLines);
    }
}
