/*
 * Plays the bar's dance floor inside a headless career: the chair that tips the dancer at
 * intervals, and the floor that calls a regular down from her stool. Each test enters through
 * InTheBar and finds the chair, the player or an NPC with the small lookups near the end. It then
 * acts through input: Face turns the view, after which AimAndClick presses the button or WalkUntil
 * holds W. Waits are game time run by the host, measured in tip intervals.
 */
using System.Numerics;
using Engine.Cameras;
using Engine.Input;
using Game.Tests.Core;
using Game.Tests.World;
using League.Finance;
using Managers;
using NPCBehaviorSystem;
using NPCBehaviorSystem.BillboardSystem;
using NPCBehaviorSystem.BillboardSystem.Billboards;
using NPCWorldGeneratorSystem;
using PlayerSystem;
using TimeSave;
using UI.Cameras;
using WorldInteractionSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Npc.NightClub;

/// <summary>The bar's dance floor in the evening: the tip chair before its dancer, and the floor that brings a regular down.</summary>
public sealed class BarDanceFloorTests
{
    [Fact]
    public void SittingInTheTipChairTipsTheDancerEveryIntervalWithACoinOverHerHeadUntilThePlayerGetsUp()
    {
        using var town = InTheBar();
        var generator = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!;
        generator.PlaceRecord(generator.CreateStranger("Stranger"), BarDanceFloor.DancerStationId); // someone dances at the spot
        // The coin hangs on the controller of whoever holds the station, so it is looked up after
        // PlaceRecord has put the stranger there.
        var dancer = Controller(generator, BarDanceFloor.DancerStationId)!;
        var coin = (IconBillboard)dancer.GetComponent<BillboardManager>()!.Get(BillboardKind.Icon)!;
        var finance = ServiceLocator.Require<IFinanceManager>();
        var chair = Chair(town);
        float money = finance.GetBalance();
        Assert.False(coin.SceneObject.ActiveSelf);

        AimAndClick(town, chair);
        Assert.True(chair.InUse);
        Assert.True(Vector3.Distance(chair.Transform.Position, Player().GetPlayerObject().Transform.Position) < 0.3f); // seated
        // Shown means that the coin and its parents are active, hence ActiveInHierarchy. For
        // hidden, its own flag being off is enough.
        Assert.True(coin.SceneObject.ActiveInHierarchy);
        Assert.Equal(BarDanceFloor.CoinColour, coin.image!.Colour);
        town.Host.RunFor(BarDanceFloor.TipInterval - 0.6f); // 0.3 s of it ran as the chair was taken
        Assert.Equal(money, finance.GetBalance()); // the first tip comes one interval in
        // The two waits and the 0.3 s inside AimAndClick add up to three intervals and 0.1 s, so
        // the third tip has just been paid and the fourth is far off.
        town.Host.RunFor((2f * BarDanceFloor.TipInterval) + 0.4f);
        Assert.Equal(money - (3f * BarDanceFloor.TipAmount), finance.GetBalance());

        KeyPress.Tap(town.Host, Key.Escape);
        Assert.False(chair.InUse);
        Assert.False(coin.SceneObject.ActiveSelf);
        // Three more intervals would cost three more tips if getting up had left the timer
        // running.
        town.Host.RunFor(3f * BarDanceFloor.TipInterval);
        Assert.Equal(money - (3f * BarDanceFloor.TipAmount), finance.GetBalance()); // no tip once up
        Assert.True(Vector3.Distance(chair.Transform.Position, Player().GetPlayerObject().Transform.Position) > 0.5f);
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void ATipTheMoneyNoLongerCoversEndsTheTippingAndSaysWhy()
    {
        using var town = InTheBar();
        var generator = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!;
        generator.PlaceRecord(generator.CreateStranger("Stranger"), BarDanceFloor.DancerStationId);
        var finance = ServiceLocator.Require<IFinanceManager>();
        // Leaves one and a half tips in the account: the first tip is covered and brings it to
        // half a tip, which cannot pay the second.
        finance.Spend(new TransactionRequest(TransactionTopic.Social, finance.GetBalance() - (1.5f * BarDanceFloor.TipAmount), "Rent"), false, true);
        var chair = Chair(town);

        AimAndClick(town, chair);
        town.Host.RunFor((2f * BarDanceFloor.TipInterval) + 0.4f); // one tip paid, the second refused

        Assert.Equal(0.5f * BarDanceFloor.TipAmount, finance.GetBalance(), 3);
        // The message is compared in its translated form, so the check does not depend on the
        // wording of one language.
        Assert.True(ScreenTexts.Reads(town.Host, Engine.UI.Localization.Translate(util.RequirementSystem.RequirementTexts.NotEnoughMoney)));
        town.Host.RunFor(3f * BarDanceFloor.TipInterval);
        Assert.Equal(0.5f * BarDanceFloor.TipAmount, finance.GetBalance(), 3); // no further tries
    }

    [Fact]
    public void TheChairIsOfferedOnlyWhileSomeoneDancesAtItsSpot()
    {
        using var town = InTheBar();
        var generator = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!;
        var chair = Chair(town);
        float money = ServiceLocator.Require<IFinanceManager>().GetBalance();

        // The spot is emptied first, so the test does not depend on whether the evening has
        // already put a dancer there.
        generator.ClearStation(BarDanceFloor.DancerStationId);
        // No frame runs between clearing the station and this check, so the chair's availability
        // has to follow the station at once. The same holds after PlaceRecord below.
        Assert.False(chair.available);
        AimAndClick(town, chair);
        Assert.False(chair.InUse); // nobody to tip: the chair is not met
        town.Host.RunFor(2f * BarDanceFloor.TipInterval);
        Assert.Equal(money, ServiceLocator.Require<IFinanceManager>().GetBalance());

        generator.PlaceRecord(generator.CreateStranger("Stranger"), BarDanceFloor.DancerStationId);
        Assert.True(chair.available);
    }

    [Fact]
    public void SteppingOntoTheFloorBringsTheRegularDownFromHerStoolOnceAVisit()
    {
        using var town = InTheBar();
        var generator = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!;
        Assert.Equal(BarStations.Stool2Id, Guest(generator)!.station!.StationId);
        var body = Player().GetPlayerObject().Transform;
        var edge = BarSceneBuilder.DanceFloor + new Vector3(2.6f, 0f, 1f); // east of the floor, past the tip chair, facing west
        body.Position = edge;
        // W walks where the view points, so the player must face west before WalkUntil. The second
        // walk relies on this same direction, as only the body is moved back.
        Face(town, edge + new Vector3(-5f, 1.65f, 0f));

        // The player starts 2.6 east of the floor's centre, so reaching 1.2 means walking at least
        // 1.4 onto it.
        WalkUntil(town, () => body.Position.X < BarSceneBuilder.DanceFloor.X + 1.2f);

        var guest = Guest(generator)!;
        Assert.Equal(BarDanceFloor.GuestStationId, guest.station!.StationId);
        Assert.Null(Controller(generator, BarStations.Stool2Id)); // her stool is left empty
        body.Position = edge; // off the floor and on again: she keeps dancing
        // Gives the game some frames with the player off the floor, so that the next walk counts
        // as stepping on again.
        town.Host.RunFor(0.3f);
        WalkUntil(town, () => body.Position.X < BarSceneBuilder.DanceFloor.X + 1.2f);
        Assert.Same(guest, Guest(generator));
        Assert.Equal(BarStations.Stool2Id, guest.Record!.station.npcStationId); // her saved place stays her stool
    }

    private static TownCareer InTheBar()
    {
        // The career keeps its own date and only the hour is set. That happens before the scene
        // switch, so the bar is built with the clock already at 20:00. The caller owns the
        // returned town and disposes it.
        var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(SceneNames.BarScene);
        return town;
    }

    private static PlayerController Player() => (PlayerController)ServiceLocator.Require<IPlayerManager>().GetPlayerController()!;

    /// <summary>
    /// Matches an object whose sole interaction is the tip. Single throws when there is no such
    /// chair or more than one, so a wrongly built scene fails here.
    /// </summary>
    private static InteractObject Chair(TownCareer town) =>
        town.Host.Scenes.FindAll<InteractObject>().Single(o => o.interactions is [{ name: BarOptions.TipDancer }]);

    /// <summary>
    /// Gives null for a station nobody holds, which is how the empty stool is recognised.
    /// </summary>
    private static NpcController? Controller(NpcWorldGenerator generator, string stationId) =>
        generator.controllersByStation.GetValueOrDefault(generator.FindStation(stationId)!);

    /// <summary>
    /// Searches by record id and not by station, so it finds her on the stool and on the floor
    /// alike. It gives null if she is not spawned and throws if she is there twice.
    /// </summary>
    private static NpcController? Guest(NpcWorldGenerator generator) =>
        generator.SpawnedControllers.SingleOrDefault(c => c.Record?.id == BarDanceFloor.GuestNpcId);

    // From a step in front of the chair, the view turned onto its seat and the left button pressed.
    private static void AimAndClick(TownCareer town, InteractObject chair)
    {
        // Y is set to 0 before the offset is added, so the player stands at ground level whatever
        // the height of the seat.
        Player().GetPlayerObject().Transform.Position = chair.Transform.Position with { Y = 0f } + new Vector3(1.2f, 0f, 0f);
        Face(town, chair.Transform.Position);
        town.Host.Input.SetMouseButton(MouseButton.Left, true);
        // The button is held for one whole step so that the game sees the press before the
        // release. The 0.3 s that follow already count towards the first tip interval.
        town.Host.Step();
        town.Host.Input.SetMouseButton(MouseButton.Left, false);
        town.Host.RunFor(0.3f);
    }

    // Turns the view until its centre is on the point.
    private static void Face(TownCareer town, Vector3 target)
    {
        var look = Player().GetCameraSystem()!.Profile!.virtualCamera!.GetComponent<CameraPanTilt>()!;
        // The camera's position is read afresh in each round, because the step after a move or a
        // turn can shift it and leave the first aim slightly off.
        for (int i = 0; i < 3; i++)
        {
            var to = target - ServiceLocator.Require<ICameraManager>().MainCamera.Transform.Position;
            // Pan 0 looks along +Z and positive tilt looks down. A target straight along -X gives
            // a pan of -90 degrees; one as far below the camera as it is ahead gives a tilt of 45.
            look.Pan.Value = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
            look.Tilt.Value = MathF.Atan2(-to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
            look.Apply();
            town.Host.Step();
        }
    }

    private static void WalkUntil(TownCareer town, Func<bool> there)
    {
        town.Host.Input.Press(Key.W);
        // Fails the test if the place is not reached within 5 s, so a blocked path cannot hang the
        // run.
        town.Host.RunUntil(there, 5f, "the player walks onto the floor");
        town.Host.Input.Release(Key.W);
        town.Host.RunFor(0.3f);
    }
}
