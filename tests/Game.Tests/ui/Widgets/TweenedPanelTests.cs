/*
 * Drives a fading panel through show and hide calls in a headless host, where the test decides how
 * much time passes, so alpha can be read at chosen moments of a fade. Build makes the panel and
 * hands back its canvas group, whose alpha and active state the assertions watch. The cases cover
 * a delayed show, a show and a hide cutting into one another, and a panel destroyed while hiding.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using UI.Widgets;

namespace Game.Tests.UI.Widgets;

public sealed class TweenedPanelTests
{
    [Fact]
    public void ADelayedShowActivatesAtOnceAndFadesAfterTheDelay()
    {
        using var host = HeadlessHost.Create();
        var (panel, group) = Build(host);
        int showing = 0;
        panel.Showing += () => showing++;

        var shown = panel.Show(0.5f);
        Assert.Equal(1, showing);
        Assert.True(group.SceneObject.ActiveSelf);
        host.RunFor(0.5f);
        Assert.Equal(0f, group.Alpha, 0.05f);
        // The fade starts only after the delay and must be over within these 0.32 seconds, because
        // alpha is compared exactly.
        host.RunFor(0.32f);

        Assert.Equal(1f, group.Alpha);
        host.RunUntilDone(shown, 1f);
    }

    [Fact]
    public void AHideDuringAShowCompletesTheShowCancelsItsAwaiterAndFadesOut()
    {
        using var host = HeadlessHost.Create();
        var (panel, group) = Build(host);
        var shown = panel.Show();
        host.RunFor(0.1f);

        var hidden = panel.Hide();
        Assert.Equal(1f, group.Alpha); // the show jumped to its end
        host.RunFor(0.35f);

        Assert.True(shown.IsCanceled);
        host.RunUntilDone(hidden, 1f);
        Assert.False(group.SceneObject.ActiveSelf);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void AShowDuringAHideFinishesTheHideAndFadesInFromNothing()
    {
        using var host = HeadlessHost.Create();
        var (panel, group) = Build(host);
        panel.Show();
        host.RunFor(0.4f);
        panel.Hide();
        // The hide is caught part-way: the new show must first end it, which switches the content
        // off, and then switch it on again at alpha 0.
        host.RunFor(0.1f);

        panel.Show();

        Assert.True(group.SceneObject.ActiveSelf);
        Assert.True(panel.IsShown);
        Assert.Equal(0f, group.Alpha);
        host.RunFor(0.35f);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void DestroyingThePanelDuringAHideEndsTheAwaitableWithoutItsCompletion()
    {
        using var host = HeadlessHost.Create();
        var (panel, group) = Build(host);
        panel.Show();
        host.RunFor(0.4f);
        var hidden = panel.Hide();

        SceneObject.Destroy(panel.SceneObject);
        host.RunFor(0.5f);

        Assert.True(hidden.IsCompleted);
        Assert.True(panel.IsShown); // the completion step never ran
    }

    private static (TweenedPanel Panel, CanvasGroup Group) Build(HeadlessHost host)
    {
        var obj = new SceneObject("Panel", host.Scene);
        // The canvas group sits on a child, so hiding deactivates the content while the panel's
        // own object stays active.
        var content = new SceneObject("Content", obj.Transform);
        var group = content.AddComponent(new CanvasGroup());
        content.AddComponent(new UIRect());
        var panel = obj.AddComponent(new TweenedPanel { CanvasGroup = group });
        return (panel, group);
    }
}
