/*
 * Clicks the note in the home and expects its words in an open speech bubble, with the note's
 * object active again afterwards. The test places its own camera above the note, sends one click
 * through the scripted input and reads the bubble's line.
 */
using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using util.DialogSystem.UI;

namespace Game.Tests.World;

public sealed class HomeLetterTests
{
    [Fact]
    public void ClickingMumsNoteShowsItInABubbleAndTheNoteComesBack()
    {
        using var town = TownCareer.StartInHome();
        var letter = EngineLoop.Current!.Scenes.FindAll<ClickDialogueStarter>().Single();
        // A camera over the table, drawing last: the click goes through the screen's centre while the cursor is locked.
        var eye = new SceneObject("Eye", town.Host.Scene);
        eye.Transform.Position = letter.Transform.Position + new Vector3(0f, 1.2f, 0.9f);
        eye.AddComponent(new Camera { Depth = 1000 }).LookAt(letter.Transform.Position);
        town.Host.Step();
        var size = EngineLoop.Current!.Backend.Window.Size;
        // A free cursor must click where the note is drawn, so its position is projected to the
        // screen; a locked one clicks the middle, which the camera has already turned to the note.
        var at = EngineLoop.Current.Backend.Window.CursorLocked ? size / 2f : Centre(eye.GetComponent<Camera>()!, letter.Transform.Position, size);

        town.Host.Input.Click(at);
        town.Host.Step(2);

        var bubble = EngineLoop.Current!.Scenes.FindAll<SpeechBubbleView>().Single(b => b.IsOpen);
        town.Host.RunFor(3f);
        Assert.Contains("Training is at ten", bubble.LineText!.Text);
        Assert.True(letter.SceneObject.ActiveSelf);
    }

    private static Vector2 Centre(Camera camera, Vector3 world, Vector2 size)
    {
        var p = global::UI.Widgets.ScreenProjection.WorldToScreen(camera, world, size);
        return new Vector2(p.X, p.Y);
    }
}
