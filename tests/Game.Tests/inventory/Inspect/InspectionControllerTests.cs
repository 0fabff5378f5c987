/*
 * Runs inspections of the home's trophy and signed ball from Begin to End on the controller each
 * object refers to. Begin shows the first side, opens the panel and adds one input group; End
 * takes the group away, closes the panel and returns the object to its place. The tests cover that
 * cycle with its side buttons, turning by drag, and zooming by wheel. Pointer position matters to
 * the last two, so they place the pointer before they drag or scroll.
 */
using Game.Tests.Core;
using System.Numerics;
using Game.Tests.World;
using InspectionSystem;
using Managers;
using UI;
using UI.Input;

namespace Game.Tests.Inventory.Inspect;

/// <summary>Inspect mode over the home's keepsakes: its input group, its side buttons, its zoom and the object's way back.</summary>
public sealed class InspectionControllerTests
{
    [Fact]
    public void EachInspectionHoldsTheUIGroupOnceAndOnlyTheInspectedObjectAnswersTheSideButtons()
    {
        using var town = TownCareer.StartInHome();
        var input = (InputManager)ServiceLocator.Require<IInputManager>();
        int atRest = input.Commands.Count; // a world with keepsakes holds no group of theirs
        var keepsakes = town.Host.Scenes.FindAll<InspectableObject>().Where(o => o.SceneObject.Name is "Trophy" or "SignedBall").ToList();
        Assert.Equal(2, keepsakes.Count);
        var shown = new List<string>();
        // Both objects write into one list with their names in front, so an answer from the wrong
        // object shows up as an extra entry.
        foreach (var keepsake in keepsakes)
            keepsake.SideShown += side => shown.Add(keepsake.SceneObject.Name + ":" + side.Label);
        var panel = (InspectionPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.InspectionPanel);

        // Twice round: a second inspection of the same object must not answer twice.
        for (int round = 0; round < 2; round++)
        {
            foreach (var keepsake in keepsakes)
            {
                // Taken before Begin moves the object, for the comparison after End.
                var home = keepsake.Transform.Position;
                shown.Clear();
                keepsake.Controller!.Begin(keepsake);
                Assert.Equal([keepsake.SceneObject.Name + ":" + keepsake.Sides[0].Label], shown); // the first side at once
                Assert.Equal(atRest + 1, input.Commands.Count);
                Assert.Equal(InputGroupNames.UIPanelGroup, input.Commands[^1].GroupName);

                shown.Clear();
                // Button 1 belongs to side 1. The single expected entry fails if a subscription
                // from an earlier object or round is still alive.
                PointerPress.Press(town.Host, panel.Buttons[1].Button!);
                Assert.Equal([keepsake.SceneObject.Name + ":" + keepsake.Sides[1].Label], shown);

                keepsake.Controller.End();
                Assert.Equal(atRest, input.Commands.Count);
                Assert.False(panel.IsOpen);
                Assert.True(Vector3.Distance(home, keepsake.Transform.Position) < 1e-4f); // back on its shelf
            }
        }

        shown.Clear();
        // Raised on the bus directly, since the closed panel has no button to press.
        SignalBus.Instance.Raise(new InspectionSideSelectedSignal(keepsakes[0].Sides[1]));
        Assert.Empty(shown); // nothing is inspected, nothing turns
    }

    [Theory]
    [InlineData(false, true)] // a drag over the object turns it
    [InlineData(true, false)] // the same drag over the side column leaves it be
    public void ADragTurnsTheObjectUnlessThePointerIsOverThePanel(bool overPanel, bool turns)
    {
        using var town = TownCareer.StartInHome();
        var ball = town.Host.Scenes.FindAll<InspectableObject>().First(o => o.SceneObject.Name == "SignedBall");
        var controller = ball.Controller!;
        controller.Begin(ball);
        town.Host.Step();
        var size = town.Host.Window.Size;
        // 150 pixels in from the right edge lies over the side column; half the window size is its
        // centre, where the object is.
        var start = overPanel ? new Vector2(size.X - 150f, size.Y / 2f) : size / 2f;
        town.Host.Input.MovePointer(start);
        // The pointer arrives and a step passes before the rotation is noted, so the move to the
        // start is not part of the drag.
        town.Host.Step();
        var before = ball.Transform.Rotation;

        town.Host.Input.SetMouseButton(Engine.Input.MouseButton.Left, true);
        // Ten moves of 8 pixels make a drag of 80. It runs straight down, so a drag begun over the
        // column keeps its horizontal position.
        for (int i = 1; i <= 10; i++)
        {
            town.Host.Input.MovePointer(start + new Vector2(0f, 8f * i));
            town.Host.Step();
        }

        town.Host.Input.SetMouseButton(Engine.Input.MouseButton.Left, false);
        // The dot product of two unit quaternions is the cosine of half the angle between them: 1
        // means unturned, and below 0.999 means more than about 5 degrees.
        Assert.Equal(turns, Quaternion.Dot(before, ball.Transform.Rotation) < 0.999f);
        controller.End();
    }

    [Fact]
    public void TheWheelMovesTheObjectOnlyBetweenTheNearestAndFarthestDistance()
    {
        using var town = TownCareer.StartInHome();
        var trophy = town.Host.Scenes.FindAll<InspectableObject>().First(o => o.SceneObject.Name == "Trophy");
        var controller = trophy.Controller!;
        controller.Begin(trophy);
        town.Host.Input.MovePointer(town.Host.Window.Size / 2f); // over the object, not the side column
        Assert.Equal(controller.MaxDistance, controller.Distance);

        // Far more scrolling than the range needs. The exact equality afterwards shows that the
        // distance stops at the limit and does not run past it.
        for (int i = 0; i < 30; i++)
        {
            town.Host.Input.Scroll(new Vector2(0f, 50f));
            town.Host.Step();
        }

        Assert.Equal(controller.MinDistance, controller.Distance);
        var camera = town.Host.Loop.Rendering.MainCamera!.Transform;
        // Distance is just the controller's number; this measures that the pivot really stands
        // that far from the camera.
        Assert.Equal(controller.MinDistance, Vector3.Distance(camera.Position, controller.Pivot!.Position), 0.01f);

        // The same amount the other way has to end at the far limit, which is also where the
        // inspection began.
        for (int i = 0; i < 30; i++)
        {
            town.Host.Input.Scroll(new Vector2(0f, -50f));
            town.Host.Step();
        }

        Assert.Equal(controller.MaxDistance, controller.Distance);
        controller.End();
    }
}
