/*
 * Takes a modal window through opening, an answer, closing and hiding with game time stopped,
 * collecting its events in one list. Build makes the window and its buttons, and UIBed.Press
 * clicks them at their laid-out centres.
 */
using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UIModalWindowTests
{
    [Fact]
    public void FadesInOnUnscaledTimeAndAnswersOnlyWhileOpen()
    {
        using var host = HeadlessHost.Create();
        var (window, confirm, cancel) = Build(host.Scene);
        var answers = new List<string>();
        window.Confirmed += () => answers.Add("confirm");
        window.Cancelled += () => answers.Add("cancel");
        Time.Scale = 0f; // paused game: the window must still appear

        window.Open();
        Assert.Equal(0f, window.GetComponent<CanvasGroup>()!.Alpha);
        // The extra 0.04 seconds carries the run past the end of the fade, so alpha must have
        // reached exactly 1.
        host.RunFor(window.FadeSeconds + 0.04f);
        Assert.Equal(1f, window.GetComponent<CanvasGroup>()!.Alpha);

        UIBed.Press(host, confirm);
        window.Close();
        UIBed.Press(host, cancel); // fading out: no second answer
        Assert.Equal(["confirm"], answers);
        // The object stays active until the fade out ends, so the cancel click met a window that
        // was still there and was refused because it was closing.
        Assert.True(window.SceneObject.ActiveSelf);

        host.RunFor(window.FadeSeconds + 0.04f);
        Assert.False(window.SceneObject.ActiveSelf);
    }

    private static (UIModalWindow Window, UIButton Confirm, UIButton Cancel) Build(Scene scene)
    {
        var canvas = UIBuild.Canvas(scene, "c");
        var obj = new SceneObject("window", canvas.Transform);
        obj.AddComponent(new UIRect()).Stretch();
        var window = obj.AddComponent(new UIModalWindow());
        var message = UIBuild.Label(obj, "m", "", 30, Colour.White);
        // The buttons span 700 to 900 and 1000 to 1200 across, so a click at one centre can't hit
        // the other.
        var confirm = UIBuild.Button(obj, "ok", "OK").Place(Vector2.Zero, new Vector2(800f, 600f), new Vector2(200f, 80f));
        var cancel = UIBuild.Button(obj, "no", "No").Place(Vector2.Zero, new Vector2(1100f, 600f), new Vector2(200f, 80f));
        window.Bind(message, confirm, cancel);
        return (window, confirm, cancel);
    }
}
