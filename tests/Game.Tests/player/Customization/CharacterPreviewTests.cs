/*
 * Tests the preview stage, which shows a figure with looping clips, and the factory that picks the
 * footballer to show. The preview tests share Stage, which builds the set and a primitive figure
 * on a bare headless host; Show then takes the figure over, frames drive the clips and the
 * follower, and Hide undoes it. The factory test needs no stage, only small in-memory databases,
 * and reads the shirt number to tell which footballer was chosen.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Scenes;
using Engine.Testing;
using FootballSystem;
using FootballSystem.Database;
using FootballSystem.Models;
using PlayerSystem;
using PlayerSystem.CustomizationSystem;

namespace Game.Tests.Player.Customization;

/// <summary>The player's figure on the preview stage: looping clips, the hips' follower, hiding, and which figure is made.</summary>
public sealed class CharacterPreviewTests
{
    /// <summary>
    /// Neither clip loops by itself, so a repeat seen in the tests comes from the preview. The
    /// lengths differ from each other and set the times expected below.
    /// </summary>
    private static readonly AnimationClip clipA = new("A", 0.5f, isLooping: false);
    private static readonly AnimationClip clipB = new("B", 0.4f, isLooping: false);

    private static (CharacterPreview Preview, SceneObject Figure) Stage(HeadlessHost host)
    {
        var set = new SceneObject("PreviewSet", host.Scene);
        var stage = new SceneObject("Stage", set);
        var follower = new SceneObject("Shadow", set);
        // A start position away from the origin lets the hide test tell a restored follower from
        // one merely reset to zero.
        follower.Transform.LocalPosition = new Vector3(1f, 0.1f, 2f);
        var preview = set.AddComponent(new CharacterPreview
        {
            stage = stage.Transform,
            follower = follower.Transform,
            defaultClip = clipA,
            followOffset = new Vector3(0.5f, 9f, -0.5f),
        });
        // The frame runs with the component in place before a test calls Show. The figure is built
        // afterwards and belongs to no stage yet.
        host.Step();
        return (preview, PrimitiveCharacter.Build(host.Scene, "Figure", CharacterLook.Footballer));
    }

    /// <summary>
    /// Single also demands one state per clip, so starting a clip again must not add a second state
    /// for it.
    /// </summary>
    private static AnimationState State(SceneObject figure, AnimationClip clip) =>
        figure.GetComponent<Animator>()!.BaseLayer.States.Single(s => s.Motion == clip);

    [Fact]
    public void PlayClipWhileLoopingCrossFadesToTheNewClipAndLoopsIt()
    {
        using var host = HeadlessHost.Create();
        var (preview, figure) = Stage(host);
        preview.Show(figure);
        // 0.7 s is one whole run of the 0.5 s clip and 0.2 s of the next, hence a time near 0.2.
        host.RunFor(0.7f); // past the end of A: it started again
        var a = State(figure, clipA);
        Assert.True(a.IsPlaying);
        Assert.InRange(a.Time, 0.1f, 0.3f);

        preview.PlayClip(clipB);
        // 0.1 s of the 0.25 s fade gives B a weight of about 0.4 and leaves A about 0.6.
        host.RunFor(0.1f); // within the 0.25 s fade both count
        var b = State(figure, clipB);
        Assert.InRange(b.Weight, 0.2f, 0.6f);
        Assert.InRange(a.Weight, 0.4f, 0.8f);

        // B has now run for 0.6 s: one pass of 0.4 s and 0.2 s of the second.
        host.RunFor(0.5f); // past the end of B: A has faded out, B plays again
        Assert.False(a.IsPlaying);
        Assert.True(b.IsPlaying);
        Assert.Equal(1f, b.Weight);
        Assert.InRange(b.Time, 0.1f, 0.3f);
        Assert.Same(clipB, preview.CurrentClip);
    }

    [Fact]
    public void HideAfterShowPutsTheFollowerBackAndGivesTheFigureItsLayersAndRootMotion()
    {
        using var host = HeadlessHost.Create();
        var (preview, figure) = Stage(host);
        var hips = figure.Transform.FindRecursive(nameof(HumanBone.Hips))!;
        // Figure and hips get different layers, so Hide only passes if each object gets its own
        // layer back and not one value for the whole tree.
        figure.Layer = 3;
        hips.SceneObject.Layer = 4;
        var animator = figure.GetComponent<Animator>()!;
        animator.ApplyRootMotion = true;
        var follower = preview.follower!;

        preview.Show(figure);
        Assert.Same(preview.stage, figure.Transform.Parent);
        Assert.Equal((PreviewLayer.Layer, PreviewLayer.Layer, false), (figure.Layer, hips.SceneObject.Layer, animator.ApplyRootMotion));
        // Moving the stage carries the figure and its hips along, so the follower has to track
        // them. The offset's height of 9 must have no effect: Y stays at 0.1.
        preview.stage!.LocalPosition = new Vector3(4f, 0f, -3f);
        host.Step();
        // The follower keeps its height and stands by the hips on the ground plane.
        Assert.Equal(hips.Position.X + 0.5f, follower.Position.X, 3);
        Assert.Equal(hips.Position.Z - 0.5f, follower.Position.Z, 3);
        Assert.Equal(0.1f, follower.Position.Y, 3);

        preview.Hide();
        Assert.Equal(new Vector3(1f, 0.1f, 2f), follower.LocalPosition);
        Assert.Equal((3, 4, true), (figure.Layer, hips.SceneObject.Layer, animator.ApplyRootMotion));
        Assert.Null(preview.Model);
        // The figure is destroyed only by the end of this frame, which is why its layers and
        // animator could still be read just after Hide.
        host.Step();
        Assert.True(figure.IsDestroyed);
    }

    [Fact]
    public void TheModelIsTheFirstForwardByIdOfThePlayersClubOrOfARandomClubWhenItsIsUnknown()
    {
        using var host = HeadlessHost.Create();
        Footballer Player(string id, FootballerPosition position) => new() { Id = id, Position = position };
        var footballers = new FootballerDatabase
        {
            Footballers = [Player("p9", FootballerPosition.Forward), Player("p10", FootballerPosition.Forward), Player("a1", FootballerPosition.Midfielder), Player("k1", FootballerPosition.Forward)],
        };
        var teams = new TeamDatabase
        {
            Teams =
            {
                // "p10" comes before "p9" in text order; the midfielder "a1" is passed over.
                ["t1"] = new Team { Id = "t1", ShirtNumbers = { [9] = "p9", [10] = "p10", [8] = "a1" } },
                ["t2"] = new Team { Id = "t2", ShirtNumbers = { [7] = "k1" } },
            },
        };
        var generator = new FootballerModelGenerator(footballers, teams, new CoachDatabase());
        // Builds a new model at each call and reads the number from its kit, which identifies the
        // footballer: 10 is "p10" and 7 is "k1".
        int Number(string teamId) =>
            PlayerModelFactory.CreatePlayerModel(teamId, teams, footballers, generator, host.Scene)!.GetComponent<KitLook>()!.Number;

        Assert.Equal(10, Number("t1"));
        Assert.Null(generator.Parent);

        // The unknown club leads to a random one, so the call is repeated until both clubs should
        // have come up. With even odds, 40 draws would miss one of them about once in 2^39 runs.
        var drawn = Enumerable.Range(0, 40).Select(_ => Number("gone")).ToHashSet();
        Assert.Equal([7, 10], drawn.Order());
        Assert.True(host.LogLines.Contains("\"gone\" is unknown"));
    }
}
