/*
 * Checks that a WorldTextLabel turns the text meshes under a sign into WorldText components that
 * keep their words and look. After a step each has a label on a canvas, sized by its distance from
 * the camera and placed where the text appears on screen. The test collects, converts and steps in
 * that order, then moves one text behind the camera to see its label hidden.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using WorldInteractionSystem;

namespace Game.Tests.World.Props;

public sealed class WorldTextLabelTests
{
    [Fact]
    public void ConvertedMeshesShowTheirWordsAtTheSizeTheirDistanceGivesAndHideBehindTheCamera()
    {
        using var host = HeadlessHost.Create();
        new SceneObject("Camera", host.Scene).AddComponent(new Camera { FieldOfView = 60f }); // at the origin, looking down +z
        var sign = new SceneObject("Sign", host.Scene);
        var near = Mesh(sign, "Near", new Vector3(0f, 0f, 2f), "EXIT", new Colour(250, 200, 60));
        var far = Mesh(sign, "Far", new Vector3(0f, 0f, 4f), "SHOP", Colour.White);
        var label = sign.AddComponent(new WorldTextLabel());

        label.CollectTexts();
        label.ConvertTexts();
        host.Step();

        Assert.Empty(sign.GetComponentsInChildren<TextMesh>(includeInactive: true));
        var nearText = near.GetComponent<WorldText>()!;
        Assert.Equal(("EXIT", 20f, new Colour(250, 200, 60), 1.5f, true, 0f, TextAlign.Centre),
            (nearText.Text, nearText.FontSize, nearText.Colour, nearText.LineSpacing, nearText.AutoSize, nearText.MinSize, nearText.Align));
        Assert.Equal("EXIT", nearText.Label!.Text);
        // Both meshes have font size 20 and differ only in depth, 2 against 4, so the ratio is 4 /
        // 2 = 2 whatever the window's size.
        Assert.Equal(2f, nearText.Label.FontSize / far.GetComponent<WorldText>()!.Label!.FontSize, 3); // half as far, twice as big
        // The window is measured in pixels and the label's rectangle in canvas units, so half the
        // window is divided by the canvas scale before the two are compared.
        var middle = host.Loop.Backend.Window.Size / 2f / nearText.Label.SceneObject.GetComponentInParent<Canvas>()!.ScaleFor(host.Loop.Backend.Window.Size);
        var rect = nearText.Label.SceneObject.Rect();
        var centre = (rect.OffsetMin + rect.OffsetMax) / 2f;
        Assert.Equal(middle.X, centre.X, 1f); // straight ahead: the middle of the screen
        Assert.Equal(middle.Y, centre.Y, 1f);

        near.Transform.Position = new Vector3(0f, 0f, -2f);
        host.Step();
        Assert.False(nearText.Label.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Makes a child of the sign with fixed size and line spacing, so the values expected after
    /// conversion can be told apart by text, colour and place.
    /// </summary>
    private static SceneObject Mesh(SceneObject parent, string name, Vector3 at, string text, Colour colour)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Transform.Position = at;
        obj.AddComponent(new TextMesh { Text = text, FontSize = 20, Colour = colour, LineSpacing = 1.5f });
        return obj;
    }
}
