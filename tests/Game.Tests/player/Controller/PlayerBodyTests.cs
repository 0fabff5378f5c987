/*
 * Checks the player's visible body on a booted practice ground: the meshes a model state turns on,
 * the locomotion blend, the sockets that hold props and the dolly flight into a pose. Each test
 * builds its own PracticeGround and acts through the player's systems or simulated keys. Blend and
 * dolly need the host to run before they are read, while model states and sockets take effect
 * within the call and are checked without a step.
 */
using Engine.Input;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Player.Controller;

public sealed class PlayerBodyTests
{
    [Fact]
    public void ModelStatesShowThePartsTheyNameAndAnUnknownStateChangesNothing()
    {
        using var ground = new PracticeGround();
        var model = ground.Player.GetModelSystem()!;
        // Single throws unless exactly one part bears the name, so a missing or doubled part stops
        // the test here.
        List<Engine.Rendering.MeshRenderer> Part(string name) => model.parts.Single(p => p.name == name).renderers;
        var (head, torso, hands, legs) = (Part("Head"), Part("Torso"), Part("Hands"), Part("Legs"));
        Assert.All(new[] { head, torso, hands, legs }, Assert.NotEmpty);
        var all = head.Concat(torso).Concat(hands).Concat(legs).ToList();
        Assert.Equal(all.Count, all.Distinct().Count()); // every mesh belongs to one part
        Assert.Equal(PlayerTemplate.FirstPersonModel, model.CurrentState);
        // The view sits in the head and looks down past the chest: no torso or head mesh may cover it.
        Assert.All(head.Concat(torso), r => Assert.False(r.Enabled));
        var figure = ground.Player.GetPlayerObject().Transform.Find("Model")!;
        // The same rule is checked through the bone tree, without the parts list, so a chest or
        // upper-arm mesh filed under the wrong part is still caught if it shows.
        foreach (var bone in new[] { "Chest", "RightUpperArm", "LeftUpperArm" }) // beside and below the eyes
        {
            var meshes = figure.FindRecursive(bone)!.Children.Select(c => c.SceneObject.GetComponent<Engine.Rendering.MeshRenderer>()).OfType<Engine.Rendering.MeshRenderer>();
            Assert.All(meshes, r => Assert.False(r.Enabled));
        }
        Assert.All(hands.Concat(legs), r => Assert.True(r.Enabled));

        ground.Player.ShowAlternateModel();
        Assert.All(all, r => Assert.True(r.Enabled));
        model.SetState("NoSuchState");
        Assert.Equal(PlayerTemplate.FullModel, model.CurrentState);

        // The unknown part stands between two known ones, so Hands can only change if the work
        // carries on after Tail. All four parts are on beforehand, because the full model is still
        // the current state.
        model.variants.Add(new PlayerModelVariant
        {
            name = "Odd",
            settings =
            [
                new PlayerModelPartSetting { partName = "Head", mode = ModelPartMode.MeshOff },
                new PlayerModelPartSetting { partName = "Tail", mode = ModelPartMode.MeshOff },
                new PlayerModelPartSetting { partName = "Hands", mode = ModelPartMode.ShadowOnly },
            ],
        });
        model.SetState("Odd");
        Assert.All(head.Concat(hands), r => Assert.False(r.Enabled)); // the missing part between them is skipped
        Assert.Equal(1, ground.Host.LogLines.Count("Part not found: Tail"));
    }

    [Fact]
    public void TheLocomotionBlendFollowsTheMeasuredSpeedAtFivePerSecond()
    {
        using var ground = new PracticeGround();
        var locomotion = ground.Player.GetAnimationSystem()!.Locomotion!;
        ground.Host.Input.Press(Key.W);
        ground.Host.Input.Press(Key.LeftShift);
        // At 5 per second the blend needs about 5.335 / 5 = 1.07 s to reach sprint speed, so two
        // seconds leave it time to settle.
        ground.Host.RunFor(2f);
        Assert.Equal(5.335f, locomotion.Parameter, 0.05f);

        ground.Host.Input.Release(Key.W);
        ground.Host.RunFor(0.5f);
        Assert.Equal(5.335f - 2.5f, locomotion.Parameter, 0.1f); // the body has stopped; the blend winds down

        ground.Player.BeginInteraction();
        Assert.Equal(0f, locomotion.Parameter); // idle at once
    }

    [Fact]
    public void SocketsHoldInTheRightHandForAnyHandButLeftAndReleaseTheirChildrenInOrder()
    {
        using var ground = new PracticeGround();
        var sockets = ground.Player.GetHoldSockets()!;
        var props = Enumerable.Range(0, 3).Select(i => new Engine.Scenes.SceneObject("Prop" + i, ground.Host.Scene).Transform).ToList();

        // The cast gives a Hand value other than Left. It must land in the right hand, at the
        // socket's own origin.
        sockets.HoldInHand(props[0], (Hand)7);
        Assert.Same(sockets.rightHand, props[0].Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, props[0].LocalPosition);
        sockets.HoldInHand(props[0], Hand.Left);
        Assert.Same(sockets.leftHand, props[0].Parent);

        // The first prop comes straight from the left hand, so Hold must also move a prop that
        // already has a parent.
        foreach (var prop in props)
            sockets.Hold(prop, HoldSocket.Spare);
        // Read while the prop is still in its socket, so the distance below shows that losing the
        // parent leaves the world position alone.
        var held = props[2].Position;
        var released = sockets.ReleaseSocket(HoldSocket.Spare, null);

        Assert.Equal(props, released);
        Assert.All(props, p => Assert.Null(p.Parent));
        Assert.True(System.Numerics.Vector3.Distance(held, props[2].Position) < 1e-3f, "released where it was held");
    }

    [Fact]
    public void APoseFlightRunsTheDollyToTheTrackEndAndBackToItsStart()
    {
        using var ground = new PracticeGround();
        var dollyCamera = new Engine.Scenes.SceneObject("DollyCamera", ground.Host.Scene);
        var camera = dollyCamera.AddComponent(new Engine.Cameras.VirtualCamera());
        var dolly = dollyCamera.AddComponent(new Engine.Cameras.CameraDolly());
        int arrived = 0, left = 0;

        ground.Camera.PlayEnterTransition(new PlayerPoseEntry { virtualCamera = camera, duration = 0.5f }, () => arrived++);
        // This is half of the 0.5 s flight. The next 0.4 s runs past its end, where the callback
        // must have been called exactly once.
        ground.Host.RunFor(0.25f);
        Assert.Equal(2.5f, dolly.PathPosition, 0.3f);
        ground.Host.RunFor(0.4f);
        Assert.Equal((CameraTransition.TrackEnd, 1), (dolly.PathPosition, arrived));

        ground.Camera.PlayExitTransition(() => left++);
        ground.Host.RunFor(1f);
        Assert.Equal((0f, 1), (dolly.PathPosition, left));
    }
}
