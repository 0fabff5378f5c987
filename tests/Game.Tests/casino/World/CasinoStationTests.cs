/*
 * Tests the rules around sitting down at a casino game: the money needed to open it, the hold on
 * saving while it is played, and the clock speed on leaving the casino. The first test builds one
 * blackjack station in front of the camera and taps the interact key. The other two load the
 * casino scene in the evening, and one of them calls Interact directly on the first mini-game
 * found there.
 */
using System.Numerics;
using Casino;
using Engine.Loop;
using Engine.Physics;
using Engine.Scenes;
using Game.Tests.Core;
using Game.Tests.World;
using League.Finance;
using Managers;
using SaveLoadSystem;
using WorldInteractionSystem;
using UI;
using TimeSave;
using UI.Cameras;

namespace Game.Tests.Casino.World;

public sealed class CasinoStationTests
{
    private sealed class Table : Component, ICasinoTable
    {
        /// <summary>
        /// A count, so the test can tell one opening from none or from two.
        /// </summary>
        public int Opened { get; private set; }

        public void Open() => Opened++;

        public void Close()
        {
        }
    }

    [Theory]
    [InlineData(5000f, true)]
    [InlineData(499f, false)] // below the reserve no stake could go
    public void AGameOpensOnlyForAPlayerWithTheMoneyToStake(float balance, bool opens)
    {
        using var home = new HomeGround();
        ServiceLocator.Require<IFinanceManager>().Set(new TransactionRequest(TransactionTopic.Gambling, balance, "test"));
        var view = ServiceLocator.Require<ICameraManager>().MainCamera.Transform;
        var box = new SceneObject("Table", home.WorldRoot);
        // Two units ahead of the camera, with a collider, so the interact key finds the table in
        // view.
        box.Transform.Position = view.Position + (view.Forward * 2f);
        box.AddComponent(new BoxCollider { Size = new Vector3(0.6f) });
        var table = box.AddComponent(new Table());
        var camera = CasinoStations.View(home.WorldRoot, "TableView", box.Transform.Position + new Vector3(0f, 1f, 2f), box.Transform.Position);
        CasinoStations.Place(box, "Blackjack", camera, new BlackjackOpenWorker { table = table }, new BlackjackCloseWorker { table = table });
        home.Host.RunFor(0.3f);

        home.Tap("Player/Interact_1");
        home.Host.RunFor(0.3f);

        Assert.Equal(opens ? 1 : 0, table.Opened);
        Assert.Equal(!opens, home.Interaction.detecting); // refused: the player walks on
        var toast = ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast) as MessageToast;
        // A toast that is missing or closed counts as null, so the opening case passes without one
        // and the refused case needs it open with this exact text.
        Assert.Equal(opens ? null : "You don't have enough money.", toast?.IsOpen == true ? toast.Message : null);
        Assert.Equal(opens, DataManager.SavingSuspended); // a game that never opened holds nothing
    }

    [Fact]
    public void SavingWaitsWhileACasinoGameIsPlayedUntilThePlayerGetsUpOrLeavesTheCasino()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(SceneNames.CasinoScene);
        ServiceLocator.Require<IFinanceManager>().Set(new TransactionRequest(TransactionTopic.Gambling, 5000f, "test"));
        var player = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController()!.GetController();
        var game = town.Host.Scenes.FindAll<CasinoMiniGameAction>().First();
        // The baseline: standing on the casino floor does not suspend saving, sitting down does.
        Assert.False(DataManager.SavingSuspended);

        game.SceneObject.GetComponent<InteractObject>()!.Interact(0, player);
        town.Host.RunFor(0.3f);
        Assert.True(DataManager.SavingSuspended);
        KeyPress.Tap(town.Host, "UI/Exit"); // the player gets up from the game: the floor saves again
        town.Host.RunFor(0.3f);
        Assert.False(DataManager.SavingSuspended);

        game.SceneObject.GetComponent<InteractObject>()!.Interact(0, player);
        town.Host.RunFor(0.3f);
        Assert.True(DataManager.SavingSuspended);
        // No exit key here: the scene change alone has to lift the hold, or saving would stay
        // suspended outside the casino.
        town.SwitchTo(SceneNames.MapScene); // left in the middle of a game
        Assert.False(DataManager.SavingSuspended);
    }

    [Fact]
    public void LeavingTheCasinoPutsASpedUpClockBackToItsPace()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20)); // open in the evening
        town.SwitchTo(SceneNames.CasinoScene);
        // Time.Scale is static, so a value left by the casino would go on speeding up the home
        // scene.
        Time.Scale = 4f; // a slot machine's balance run

        town.SwitchTo(SceneNames.HomeScene);

        Assert.Equal(1f, Time.Scale);
    }
}
