/*
 * Plays the team-selection cutscene and checks who speaks and in what order, how names and camera
 * follow the speakers, and what is left after a skip. The first test builds a bare scene with its
 * own timeline and catalogue; the others boot to the team selection through CareerBoot. Where a
 * cutscene is played to its end, Prepare picks the lines, Play takes a callback, and the test
 * steps the host until that callback raises ended or a frame limit is reached. A line stays for
 * many frames, so the loops record it only when it differs from the last one recorded.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using Engine.Timeline;
using Engine.UI;
using FootbalSystem.MatchEngine;
using IntroSelectionSystem;
using Managers;
using Quarn.Utilities.Reward;
using UI.Input;
using util.DialogSystem.UI;

namespace Game.Tests.Match;

public sealed class TeamSelectionCutsceneTests
{
    /// <summary>
    /// The seed goes to the Random the cutscene draws with. Fan and press have one usable entry
    /// each, so only the coach differs between the two cases. A change in the number or order of
    /// draws can swap the two expected names.
    /// </summary>
    [Theory]
    [InlineData(0, "coach B")] // the seeded draw among the two coach lines
    [InlineData(1, "coach A")]
    public void EachSpeakingKindGetsOneLineOfItsOwnInKindOrder(int seed, string coach)
    {
        using var host = HeadlessHost.Create();
        var input = new InputManager();
        ServiceLocator.Register<IInputManager>(input);
        input.Initialize();
        // The press entry stands first here and last in the expected result, so catalogue order
        // cannot pass for kind order. The null entry, the None kind and the plain stat reward must
        // be passed over without an exception.
        var catalog = new ScenarioCatalog
        {
            Entries =
            [
                Entry("press", RelationshipKind.Press),
                Entry("coach A", RelationshipKind.Coach),
                Entry("stat", null), // a first reward that is no relationship: never spoken
                Entry("fan", RelationshipKind.Fan),
                Entry("coach B", RelationshipKind.Coach),
                Entry("nobody", RelationshipKind.None), // None never speaks
                null,
            ],
        };
        var timeline = new TimelineAsset("Welcome") { FixedDuration = 6d };
        // Four next-line signals meet three picked lines: those at 1, 2 and 3 s bring coach, fan
        // and press, and the one at 4 s comes when the list is used up.
        foreach (double at in new[] { 1d, 2d, 3d, 4d })
            timeline.Markers.Add(new SignalMarker { Time = at, Signal = TeamSelectionCutscene.NextDialogueSignal });
        timeline.Markers.Add(new SignalMarker { Time = 5d, Signal = TeamSelectionCutscene.FinishSignal });
        var scenario = new ScenarioData { Name = "Welcome", Kind = ScenarioKind.Dialog, Catalog = catalog };
        scenario.SetTimeline(timeline);
        var obj = new SceneObject("Cutscene", host.Scene);
        obj.AddComponent(new TimelineDirector());
        var cutscene = obj.AddComponent(new TeamSelectionCutscene { scenario = scenario, Random = new Random(seed) });
        var spoken = new List<string>();
        int ended = 0;

        // Prepare alone settles the picks, so they can be checked before a single frame runs.
        cutscene.Prepare();
        Assert.Equal([coach, "fan", "press"], cutscene.PickedEntries.Select(e => e.GetDisplayName()));
        cutscene.Play(() => ended++);
        // The limit of 300 frames lets a cutscene that does not end fail at the assert on ended
        // instead of hanging the run.
        for (int i = 0; i < 300 && ended == 0; i++)
        {
            host.Step();
            if (cutscene.CurrentCatalogEntry?.GetDisplayName() is { } line && (spoken.Count == 0 || spoken[^1] != line))
            {
                spoken.Add(line);
                // A graph claiming the line's rewards reads the same entry's lists.
                Assert.Equal(cutscene.CurrentCatalogEntry.RewardContainers.Select(c => c.rewards), ((Quarn.Utilities.Reward.IDialogueRewardSource)cutscene).CurrentRewardContainers!);
            }
        }

        Assert.Equal([coach, "fan", "press"], spoken); // the fourth signal finds no line left and plays on
        Assert.Equal(1, ended);
        Assert.False(cutscene.IsPlaying);
        input.Deinitialize();
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheWelcomeShowsEachSpeakersNameInTheLanguageWithoutLookingItUpAgain(string language)
    {
        using var host = Game.Tests.World.CareerBoot.ToTeamSelection();
        // Set after the boot, so the names must follow a language chosen when the scene already
        // exists.
        Localization.Language = language;
        var cutscene = host.Scenes.FindFirst<TeamSelectionCutscene>()!;
        host.Scenes.FindFirst<IntroSelectionSystem.UI.OnboardingView>()?.SceneObject.SetActive(false);
        var shown = new List<string>();
        int ended = 0;

        cutscene.Prepare();
        cutscene.Play(() => ended++);
        for (int frame = 0; frame < 3000 && ended == 0; frame++)
        {
            host.Step();
            // A name counts only while its view shows a line and the text object is active in the
            // hierarchy, so text left in a hidden view is not recorded. Comparing with the last
            // name relies on neighbouring speakers having different names.
            if (host.Scenes.FindAll<ConversationView>().FirstOrDefault(v => v.IsLineShown && v.SpeakerNameText is { SceneObject.ActiveInHierarchy: true }) is { } view
                && (shown.Count == 0 || shown[^1] != view.SpeakerNameText!.Text))
                shown.Add(view.SpeakerNameText!.Text);
            // The button is down on frames 0, 25, 50 and so on and up on the 24 between, so each
            // press is released before the next and counts as a new click.
            host.Input.SetMouseButton(MouseButton.Left, frame % 25 == 0); // the player clicks the lines on
        }

        Assert.Equal(1, ended);
        Assert.Equal(cutscene.PickedEntries.Select(e => e.GetDisplayName()), shown);
        // A name that is already translated has no entry of its own, so looking it up again would
        // leave this message in the log. The hits are joined into the failure text to show which
        // names were affected.
        var missing = host.LogLines.Lines.Select(l => l.Message).Where(m => m.Contains("has no text for", StringComparison.Ordinal)).ToList();
        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    [Fact]
    public void TheCameraGoesToWhoeverSpeaks()
    {
        using var host = Game.Tests.World.CareerBoot.ToTeamSelection();
        var cutscene = host.Scenes.FindFirst<TeamSelectionCutscene>()!;
        host.Scenes.FindFirst<IntroSelectionSystem.UI.OnboardingView>()?.SceneObject.SetActive(false);
        int ended = 0;
        cutscene.Prepare();
        cutscene.Play(() => ended++);
        // Controller and binding are read at each call, so a speaker is measured where he stands
        // at that moment. Call it only after Play, as both results are taken to be non-null.
        Engine.Scenes.Transform Speaker(int i) => cutscene.TimelineController!.GetTrackBinding(ScenarioShots.SpeakerTracks[i])!;
        var framed = new List<(string Line, int Speaker)>();
        for (int frame = 0; frame < 3000 && ended == 0; frame++)
        {
            host.Step();
            // Each line is measured once, on the first frame where it is current and a view shows
            // it, so the camera must already be on the speaker by then.
            if (cutscene.CurrentCatalogEntry?.GetDisplayName() is { } line && (framed.Count == 0 || framed[^1].Line != line)
                && host.Scenes.FindAll<ConversationView>().Any(v => v.IsLineShown))
            {
                var eye = host.Loop.Rendering.MainCamera!.Transform;
                // Angle in radians between the camera's forward direction and the line from the
                // eye to a point 1.5 above the speaker's position. Looking straight at that point
                // gives a dot product of 1 and an angle of 0; a right angle gives 0 and about
                // 1.57. The limit of 0.1 below is roughly 5.7 degrees.
                float Off(int i) => MathF.Acos(System.Numerics.Vector3.Dot(eye.Forward, System.Numerics.Vector3.Normalize(Speaker(i).Position + new System.Numerics.Vector3(0f, 1.5f, 0f) - eye.Position)));
                // Nearest means the smallest angle off the view direction, not the shortest
                // distance.
                int nearest = Enumerable.Range(0, ScenarioShots.SpeakerTracks.Count).MinBy(Off);
                Assert.True(Off(nearest) < 0.1f, $"{line}: the camera looks {Off(nearest)} rad off its nearest speaker");
                framed.Add((line, nearest));
            }

            host.Input.SetMouseButton(MouseButton.Left, frame % 25 == 0); // the player clicks the lines on
        }

        Assert.Equal(1, ended);
        Assert.Equal(cutscene.PickedEntries.Select(e => e.GetDisplayName()), framed.Select(f => f.Line));
        // Line i must be framed on the speaker bound to track i, so SpeakerTracks has to keep the
        // order in which the kinds speak.
        Assert.Equal([0, 1, 2, 3, 4], framed.Select(f => f.Speaker)); // coach, fan, team-mate, president, press
    }

    [Fact]
    public void ALineSkippedWithTheWelcomeLeavesNoTalkOnScreenInTheHome()
    {
        using var host = Game.Tests.World.CareerBoot.ToTeamSelection();
        Game.Tests.World.OnboardingRoad.ToClubs(host, "Ada Stone");
        Game.Tests.World.OnboardingRoad.ChooseClub(host, Game.Tests.World.OnboardingRoad.View(host).ClubSection!.Cards[0]);
        host.RunUntil(() => host.Scenes.FindAll<ConversationView>().Any(v => v.IsLineShown), 10f, "the coach's line");
        host.RunFor(3f); // read to its end

        Game.Tests.World.OnboardingRoad.SkipWelcomeToHome(host);
        host.RunFor(1f);
        // Tests the object's activity rather than IsLineShown: a view that is kept but switched
        // off passes, while an empty panel still active fails.
        Assert.DoesNotContain(host.Scenes.FindAll<ConversationView>(), v => v.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void TheWelcomesSpeakersAreDressedEachInHisOwnColours()
    {
        using var host = Game.Tests.World.CareerBoot.ToTeamSelection();
        var cutscene = host.Scenes.FindFirst<TeamSelectionCutscene>()!;
        cutscene.Prepare();
        // No callback is needed, since the test looks at the opening frames only and does not wait
        // for the end.
        cutscene.Play(null);
        host.Step(3);
        // A look is the sorted, joined list of the colours on a speaker's meshes, so renderer
        // order does not matter: red and blue equals blue and red. If two speakers share a look,
        // the distinct count falls below the total.
        var looks = ScenarioShots.SpeakerTracks.Select(track => string.Join(",", cutscene.TimelineController!.GetTrackBinding(track)!.SceneObject
            .GetComponentsInChildren<Engine.Rendering.MeshRenderer>().Select(r => r.Colour.ToString()).Order())).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    /// <summary>
    /// Builds an entry whose single reward decides how it is treated: a kind gives a
    /// RelationshipReward, null gives a StatReward. The name comes back through GetDisplayName,
    /// which is how the tests tell entries apart.
    /// </summary>
    private static ScenarioCatalogEntry Entry(string name, RelationshipKind? kind) => new()
    {
        DisplayText = new FixedScenarioText { Text = name },
        RewardContainers = [new ScenarioRewardList { rewards = [kind is { } k ? new RelationshipReward { kind = k } : new StatReward()] }],
    };
}
