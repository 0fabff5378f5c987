/*
 * Drives a casino mini-game from key press to exit in a HomeGround world. The interact key runs
 * the action's enter worker, which opens the table; the exit key runs the station's exit worker,
 * which closes it. After each key the test compares the table's recorded calls, the station's
 * InUse, the player's detection and the cursor.
 */
using Casino;
using Engine.Scenes;
using Game.Tests.World;
using Managers;
using WorldInteractionSystem;

namespace Game.Tests.Casino.World;

public sealed class CasinoMiniGameTests
{
    private sealed class Table : Component, ICasinoTable
    {
        /// <summary>
        /// Kept in order, so comparing the whole list also catches a second open or a close that
        /// comes too early.
        /// </summary>
        public List<string> Calls { get; } = [];

        public void Open() => Calls.Add("open");

        public void Close() => Calls.Add("close");
    }

    [Fact]
    public void TheMiniGameOpensItsTableWithTheCursorFreeAndTheExitKeyClosesItAndGivesThePlayerControlBack()
    {
        using var home = new HomeGround();
        var holder = new SceneObject("Workers", home.WorldRoot).Transform;
        var table = new SceneObject("Table", holder).AddComponent<Table>();
        HomeGround.Worker(holder, new BlackjackOpenWorker { table = table }, out var open);
        HomeGround.Worker(holder, new BlackjackCloseWorker { table = table }, out var close);
        var action = new CasinoMiniGameAction { enterWorkerObjects = [open] };
        var station = home.StationInView(new Interaction("Blackjack", action), s =>
        {
            // The close worker hangs on the station, the open worker on the action.
            s.exitWorkerObjects = [close];
            s.SceneObject.AddComponent(action);
        });
        home.Host.RunFor(0.2f);

        home.Tap("Player/Interact_1");
        home.Host.RunFor(0.2f);
        Assert.Equal(["open"], table.Calls);
        Assert.True(station.InUse);
        Assert.False(home.Interaction.detecting); // the game has the player's controls
        Assert.True(CursorService.IsCursorVisible());

        home.Tap("UI/Exit");
        home.Host.RunFor(0.2f);
        Assert.Equal(["open", "close"], table.Calls);
        Assert.False(station.InUse);
        Assert.True(home.Interaction.detecting);
        Assert.False(CursorService.IsCursorVisible());
    }
}
