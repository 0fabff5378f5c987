/*
 * Walks the player to the home's front door, opens it and works the town house's board across the
 * street with a real pointer. The one theory runs three endings: renting with enough money,
 * renting with too little, and closing. The locked pointer stands at the centre of the view, so
 * each press is an Aim, which turns the camera onto a point, followed by a Click. The door has to
 * be opened before the player stands in the doorway, and the plate clicked before the board's
 * buttons can be used.
 */
using System.Numerics;
using Engine.Cameras;
using Engine.Input;
using Engine.Testing;
using League.Finance;
using Managers;
using PlayerSystem.StatSystem;
using UI;
using UI.Cameras;
using WorldInteractionSystem;
using WorldMap;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World;

/// <summary>The town house's board across the home's street, met through the open front door with the pointer.</summary>
public sealed class HouseBoardTests
{
    /// <summary>
    /// The chosen ending decides three things in the test: the balance set beforehand, the button
    /// aimed at, and the outcome checked in the switch.
    /// </summary>
    public enum Press { RentCovered, RentNotCovered, Close }

    [Theory]
    [InlineData(Press.RentCovered)]
    [InlineData(Press.RentNotCovered)]
    [InlineData(Press.Close)]
    public void ThePlateOpensTheBoardAndItsButtonsRentOrCloseByThePointer(Press press)
    {
        using var town = TownCareer.StartInHome();
        var home = new Walker(town.Host, (PlayerController)ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController()!);
        var finance = ServiceLocator.Require<IFinanceManager>();
        var house = Houses.All[1];
        // One unit under the rent is the closest balance that must still be refused: 449 against
        // the 450 a week the board shows.
        if (press == Press.RentNotCovered)
            finance.Set(new TransactionRequest(TransactionTopic.Social, house.weeklyRent - 1f, "test"));
        // Several boards can stand in the scene, one per house, so the board is picked by its
        // house; Single fails if that house has none or two.
        var board = home.Host.Scenes.FindAll<HouseBoard>().Single(b => b.House == house);
        OpenTheFrontDoor(home);

        home.Player.GetPlayerObject().Transform.Position = new Vector3(-2f, 0f, -4.6f); // in the doorway
        Aim(home, board.plate!.Transform.Position);
        Click(home, MouseButton.Left);
        Assert.True(board.IsOpen);
        var view = ServiceLocator.Require<ICameraManager>().MainCamera.Transform;
        // Both directions are flattened to the ground and have length one, so a value under -0.999
        // means they face each other to within about 2.6 degrees.
        Assert.True(Vector3.Dot(Flat(board.Transform.Forward), Flat(view.Forward)) < -0.999f, "the board's face is turned to the view");
        Assert.Equal("Town house", board.nameLabel!.Text);
        Assert.Equal("$450/week", board.priceLabel!.Text);

        Aim(home, (press == Press.Close ? board.closeButton!.Transform : board.rentButton!.Transform).Position);
        Click(home, MouseButton.Left);
        var owned = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetStatRules()!.Registry.GetStat<OwnedHousesStat>()!;
        switch (press)
        {
            case Press.RentCovered:
                Assert.False(CursorService.IsCursorLocked()); // the question frees the pointer for its buttons
                Core.PointerPress.Press(home.Host, "ContinueButton");
                Assert.True(CursorService.IsCursorLocked()); // and gives the view back
                Assert.Contains(house.nameKey, owned.BaseValue);
                // Planned payments carry a sign: a rent is stored as a negative amount, taken from
                // the balance when it falls due.
                Assert.Equal(-house.weeklyRent, finance.GetPlannedTransaction(IntroSelectionSystem.CareerSetup.HouseRentId)?.Amount);
                Assert.False(board.IsOpen);
                Assert.Equal("Your home", board.headingLabel!.Text);
                break;
            case Press.RentNotCovered:
                Assert.Equal("You don't have enough money.", ((MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast)).Message);
                // A refused rent leaves the board open, unlike a paid or a closed one, so the
                // player can still pick another button.
                Assert.True(board.IsOpen);
                Assert.DoesNotContain(house.nameKey, owned.BaseValue);
                break;
            case Press.Close:
                Assert.False(board.IsOpen);
                Assert.DoesNotContain(house.nameKey, owned.BaseValue);
                // Closing must leave the career's first rent in place, so the planned payment is
                // still the starter house's.
                Assert.Equal(-Houses.Starter.weeklyRent, finance.GetPlannedTransaction(IntroSelectionSystem.CareerSetup.HouseRentId)?.Amount);
                break;
        }
    }

    // Looking at the door, its second option on the right button swings it open.
    private static void OpenTheFrontDoor(Walker home)
    {
        home.Player.GetPlayerObject().Transform.Position = new Vector3(-1.4f, 0f, -2.4f);
        var look = Look(home);
        // A pan of 180 looks along negative Z, so -168 is 12 degrees off that, towards negative X,
        // where the door is from this spot.
        look.Pan.Value = -168f;
        look.Tilt.Value = 8f;
        look.Apply();
        // Focus is found while the game runs, so the view needs a moment on the door before the
        // name can be checked and the click can reach it.
        home.Host.RunFor(0.2f);
        Assert.Equal("Door", home.Player.interaction!.focused?.SceneObject.Name);
        Click(home, MouseButton.Right);
        home.Host.RunFor(0.8f);
        Assert.True(home.Host.Scenes.FindFirst<DoorToggleAction>()!.open);
    }

    // Turns the view until its centre, where the locked pointer stands, is on the point.
    private static void Aim(Walker home, Vector3 target)
    {
        var look = Look(home);
        // Turning the view can also move the camera, which makes the first angles slightly off.
        // Each pass measures again from the new position, after a step that lets the camera
        // follow.
        for (int i = 0; i < 3; i++)
        {
            var to = target - ServiceLocator.Require<ICameraManager>().MainCamera.Transform.Position;
            // Zero degrees looks along positive Z and 90 along positive X, which is why X comes
            // first in Atan2.
            look.Pan.Value = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
            // Positive tilt looks down, hence the minus on Y: a point one unit below and one unit
            // away over the ground gives 45 degrees.
            look.Tilt.Value = MathF.Atan2(-to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
            look.Apply();
            home.Host.Step();
        }
    }

    /// <summary>
    /// Drops the height and brings the rest back to length one. The vector must not point straight
    /// up or down, as nothing would be left to normalize.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(v with { Y = 0f });

    private static CameraPanTilt Look(Walker home) => home.Player.GetCameraSystem()!.Profile!.virtualCamera!.GetComponent<CameraPanTilt>()!;

    private sealed record Walker(HeadlessHost Host, PlayerController Player);

    /// <summary>
    /// Press and release each get a frame of their own, so the game sees the button go down and
    /// come up again.
    /// </summary>
    private static void Click(Walker home, MouseButton button)
    {
        home.Host.Input.SetMouseButton(button, true);
        home.Host.Step();
        home.Host.Input.SetMouseButton(button, false);
        home.Host.Step();
    }
}
