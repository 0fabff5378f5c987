/*
 * Exercises small debugging components on a headless host: a property logger, two text labels, a
 * transform copier, a UI rebuild tracer and a looping clip player. A test builds scene objects by
 * hand, adds the component, advances frames with Step or RunFor, then reads the component's state
 * or the host's captured log lines. Frames must be stepped before most checks, because the
 * components do their work during the host's frames.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Graphs;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Managers;

namespace Game.Tests.Developer;

public sealed class DebugToolsTests
{
    [Fact]
    public void TheLoggerWaitsItsTimeThenSucceedsOnceAndLogsWhatIsSet()
    {
        using var host = HeadlessHost.Create();
        var logger = new SceneObject("logger", host.Scene).AddComponent(new DebugPropertyLogger());
        host.Step();

        var statuses = new List<GraphStatus>();
        // Wait is polled once per frame, so the answer depends on the time the host's steps add
        // up. With 0.05 s the first three polls are still Running and the fourth, three steps
        // after the first, gives Success.
        for (int i = 0; i < 4; i++)
        {
            statuses.Add(logger.Wait(0.05f));
            host.Step();
        }

        logger.Value = 2.5f;
        Assert.Equal([GraphStatus.Running, GraphStatus.Running, GraphStatus.Running, GraphStatus.Success], statuses);
        Assert.True(host.LogLines.Contains("Property value set to: 2.5"));
    }

    [Fact]
    public void LabelsShowANumberAtOnceAndTheFramesOfTheLastSecond()
    {
        using var host = HeadlessHost.Create();
        var numberObject = new SceneObject("number", host.Scene);
        var number = numberObject.AddComponent(new UIText());
        // A range of 5 to 6 makes the random result predictable: the label must show 5, so the
        // maximum itself is left out of the draw.
        var random = numberObject.AddComponent(new RandomNumberLabel { minimum = 5, maximum = 6 });
        var counted = new SceneObject("fps", host.Scene).AddComponent(new UIText { Text = "old" });
        counted.SceneObject.AddComponent(new FrameCounterLabel());

        host.Step();
        Assert.Equal("5", number.Text);
        Assert.InRange(random.interval, 0.1f, 0.5f);
        // The counter clears the old text on its first frame and has no total to show until a full
        // second has passed, hence the 1.1 s run below.
        Assert.Equal("", counted.Text);
        host.RunFor(1.1f);
        Assert.StartsWith("Total Frame:", counted.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void TransformsAreCopiedIndexByIndexAndAShortTargetListIsNoCrash()
    {
        using var host = HeadlessHost.Create();
        var a = new SceneObject("a", host.Scene).Transform;
        var b = new SceneObject("b", host.Scene).Transform;
        var extra = new SceneObject("extra", host.Scene).Transform;
        b.Position = new Vector3(1, 2, 3);
        b.Rotation = Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f);
        // TransformsA is the target and TransformsB the source. Index 0 copies b onto a; extra at
        // index 1 has no target, which must end in a log line instead of an index error.
        var test = new SceneObject("test", host.Scene).AddComponent(new Test { TransformsA = [a], TransformsB = [b, extra] });

        test.DoIt();

        Assert.Equal(b.Position, a.Position);
        Assert.Equal(b.Rotation, a.Rotation);
        Assert.True(host.LogLines.Contains("the rest are left out"));
    }

    [Fact]
    public void RebuildsAreTracedToTheObjectThatCausedThem()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "HUD");
        var label = UIBuild.Label(canvas, "Clock", "12:00", 20f, Engine.Rendering.Colour.White);
        new SceneObject("finder", host.Scene).AddComponent(new FindUIRebuild());
        host.Step();
        // Building the canvas may log rebuilds too, so the log is emptied and only what follows
        // the label's switching off can satisfy the check. The expected line names the label first
        // and then its canvas.
        host.LogLines.Clear();

        label.SceneObject.SetActive(false);
        host.Step();

        Assert.True(host.LogLines.Contains("Clock引起HUD网格重建"));
    }

    [Fact]
    public void TheClipPlayerLoopsItsClipOrSaysWhatIsMissing()
    {
        using var host = HeadlessHost.Create();
        // Three set-ups cover the cases: a clip without an Animator, both together, and an
        // Animator without a clip.
        new SceneObject("bare", host.Scene).AddComponent(new LoopClipPlayer { clip = new AnimationClip("wave", 1f, false) });
        var figure = new SceneObject("figure", host.Scene);
        var animator = figure.AddComponent(new Animator());
        figure.AddComponent(new LoopClipPlayer { clip = new AnimationClip("wave", 1f, false) });
        var empty = new SceneObject("empty", host.Scene);
        empty.AddComponent(new Animator());
        empty.AddComponent(new LoopClipPlayer());

        host.Step();

        Assert.True(host.LogLines.Contains("no Animator found on this object"));
        Assert.True(host.LogLines.Contains("No animation clip assigned!"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(LoopClipPlayer.StateName));
        // The clip is built with 1 s, so a run of 1.5 s goes past its end; staying in the state
        // shows that the player repeats it.
        host.RunFor(1.5f);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(LoopClipPlayer.StateName)); // still there
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsLooping);
    }
}
