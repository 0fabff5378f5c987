/*
 * Builds the kit's panel in front of the camera, clicks its push and toggle buttons at their
 * projected positions, and checks that the labels follow.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class SlotKitPanelTests
{
    [Fact]
    public void ThePanelsSpriteButtonsAnswerTheMouseWhereTheirSpritesShowAndTheirLabelsFollow()
    {
        using var host = HeadlessHost.Create();
        var parts = SlotKitPanel.Build(host.Scene, new Vector3(0f, 4f, 14f), depth: 1);
        host.Step(2);
        var eye = host.Loop.Rendering.MainCamera!;
        Vector2 Screen(SpriteButton b)
        {
            // Fails the test if the button cannot be projected, so that no click goes to a
            // meaningless point.
            Assert.True(eye.TryWorldToScreenPoint(b.Transform.Position, out var at));
            return at;
        }

        // ToDictionary throws on a repeated key, so this also requires that each label name occurs
        // only once in the scene.
        var labels = host.Scene.GetComponents<UIText>().Where(t => t.SceneObject.Name is "Pressed" or "State").ToDictionary(t => t.SceneObject.Name);

        host.Input.Click(Screen(parts.Push));
        host.Step(2);
        host.Input.Click(Screen(parts.Toggle));
        host.Step(2);

        Assert.Equal("Pressed: 1", labels["Pressed"].Text);
        Assert.True(parts.Toggle.IsOn);
        Assert.Equal("On", labels["State"].Text);
        Assert.True(Screen(parts.Push).X < host.Window.Size.X / 2f); // the column stands on the left, as laid out
    }
}
