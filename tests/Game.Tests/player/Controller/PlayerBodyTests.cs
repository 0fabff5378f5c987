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
        var head = model.parts.Single(p => p.name == "Head").renderers;
        var body = model.parts.Single(p => p.name == "Body").renderers;
        Assert.Equal(PlayerTemplate.FirstPersonModel, model.CurrentState);
        Assert.All(head, r => Assert.False(r.Enabled)); // the view sits in the head
        Assert.All(body, r => Assert.True(r.Enabled));

        ground.Player.ShowAlternateModel();
        Assert.All(head.Concat(body), r => Assert.True(r.Enabled));
        model.SetState("NoSuchState");
        Assert.Equal(PlayerTemplate.FullModel, model.CurrentState);

        model.variants.Add(new PlayerModelVariant
        {
            name = "Odd",
            settings =
            [
                new PlayerModelPartSetting { partName = "Head", mode = ModelPartMode.MeshOff },
                new PlayerModelPartSetting { partName = "Tail", mode = ModelPartMode.MeshOff },
                new PlayerModelPartSetting { partName = "Body", mode = ModelPartMode.ShadowOnly },
            ],
        });
        model.SetState("Odd");
        Assert.All(head.Concat(body), r => Assert.False(r.Enabled)); // the missing part between them is skipped
        Assert.Equal(1, ground.Host.LogLines.Count("Part not found: Tail"));
    }

    [Fact]
    public void TheLocomotionBlendFollowsTheMeasuredSpeedAtFivePerSecond()
    {
        using var ground = new PracticeGround();
        var locomotion = ground.Player.GetAnimationSystem()!.Locomotion!;
        ground.Host.Input.Press(Key.W);
        ground.Host.Input.Press(Key.LeftShift);
        ground.Host.RunFor(2f);
        Assert.Equal(5.335f, locomotion.Parameter, 0.05f);

        ground.Host.Input.Release(Key.W);
        ground.Host.RunFor(0.5f);
        Assert.Equal(5.335f - 2.5f, locomotion.Parameter, 0.1f); // the body has stopped; the blend winds down

        ground.Player.BeginInteraction();
        Assert.Equal(0f, locomotion.Parameter); // idle at once
    }
}
