/*
 * Checks what an NPC shows over its head or on its body, and the nearby pieces that change it: the
 * interaction indicator, the autograph offer, the score slider, the score worker with its popup, a
 * billboard-hiding graph, the look chosen for a world, and the floor lookup after signing. The NPC
 * tests share a path: create an NpcTown with a known record, Build a world with the "pitch"
 * station, Construct it, then take the single spawned controller. Construct has to come before
 * SpawnedControllers is read. The last two tests need no town and set up scene objects on a bare
 * headless host.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Tests.Npc.World;
using Managers;
using NPCBehaviorSystem;
using NPCBehaviorSystem.BillboardSystem;
using NPCBehaviorSystem.BillboardSystem.Billboards;
using NPCBehaviorSystem.Utilities;
using NPCBehaviorSystem.Workers;
using util.NPCSystem;

namespace Game.Tests.Npc.Brains;

public sealed class NpcOverheadTests
{
    /// <summary>
    /// The indicator is compared with GetStateCode first, so the test does not depend on which code
    /// a fresh NPC starts with. After that the record is changed and the expected kind is named
    /// outright.
    /// </summary>
    [Fact]
    public void TheIndicatorShowsTheControllersStateCodeAndFollowsRecordChanges()
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")]);
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        var controller = generator.SpawnedControllers.Single();
        town.Host.Step();
        var indicator = controller.SceneObject.GetComponentInChildren<NPCInteractionIndicator>(includeInactive: true)!;
        Assert.Equal(controller.GetStateCode(), indicator.Shown);

        // Setting the flag is followed by RaiseChanged, and no host step runs before the asserts.
        // The indicator therefore has to update inside the change event itself, not on a later
        // frame.
        controller.Record!.hasQuest = true;
        controller.Record.RaiseChanged();

        Assert.Equal(NpcInteractionKind.Quest, indicator.Shown);
        Assert.True(indicator.IsVisible);
        Assert.True(indicator.questIcon!.ActiveSelf);
        Assert.False(indicator.conversationIcon!.ActiveSelf);
        // onDate lives on the controller, not on the record, so the record's event is raised again
        // to make the indicator read the state anew. hasQuest is still true here, which shows that
        // a date wins over a quest.
        controller.onDate = true; // a date shows nothing
        controller.Record.RaiseChanged();
        Assert.False(indicator.IsVisible);
    }

    [Fact]
    public void AnOpenAutographRequestIsOfferedEachTimeThePlayerLooksUntilItIsTaken()
    {
        using var town = new NpcTown([NpcTown.Known("fan", "pitch")]);
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        var controller = generator.SpawnedControllers.Single();
        // The request is wired by hand: Init gives it the controller, and the controller's
        // autographRequest field lets the options and the state code find it. Both links are
        // needed before BuildOptions is called.
        var request = controller.SceneObject.AddComponent(new NPCAutographRequest());
        request.Init(controller);
        controller.autographRequest = request;
        var brain = (NPCBehaviorSystem.NPCBrains.NPCBrain)controller.brain!;
        var before = brain.CurrentState;

        // The options are built twice with nothing executed in between. Building must have no side
        // effect on the request: if the first call used it up, the second list would lack the
        // custom event option and IsPending would be false.
        var first = controller.worldActor!.BuildOptions();
        var second = controller.worldActor.BuildOptions();

        Assert.Contains(first, o => o.name == NpcWorldActor.CustomEventOption);
        Assert.Contains(second, o => o.name == NpcWorldActor.CustomEventOption);
        Assert.True(request.IsPending);
        Assert.Same(before, brain.CurrentState); // looking does not start the signing
        Assert.Equal(NpcInteractionKind.QuestAction, controller.GetStateCode());
    }

    [Fact]
    public void AKnownNpcsScoreSliderFollowsTheScoreThePlayerEarns()
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")]);
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        var controller = generator.SpawnedControllers.Single();
        town.Host.Step();
        var slider = (SliderBillboardWithIcon)controller.GetComponent<BillboardManager>()!.Get(BillboardKind.SliderWithIcon)!;
        Assert.True(slider.SceneObject.ActiveSelf);
        // The width at the starting score is kept as a baseline, because the bar shows its value
        // by its local X scale. The later check asks just for growth, so the bar's real size can
        // change without breaking the test.
        float emptyWidth = slider.slider!.LocalScale.X;

        // The score goes from 0 to 25 and the fill becomes 0.25, so the slider spans 100 points.
        // As in the indicator test, no step runs in between; the slider follows the score's own
        // notification.
        controller.Record!.social.AddSocialScore(25f);

        Assert.Equal(25f, slider.Value);
        Assert.Equal(0.25f, slider.Fill, 3);
        Assert.True(slider.slider.LocalScale.X > emptyWidth);
        // After Hide the second gain of 25 must leave Value at 25. A slider that stayed subscribed
        // would move on with the score.
        slider.Hide();
        controller.Record.social.AddSocialScore(25f); // a hidden slider lets go of the score
        Assert.Equal(25f, slider.Value);
    }

    [Fact]
    public void AWorkerRaisesTheScoreOverTimeAndStopsWhenTheDaysGainsAreSpent()
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")]);
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        var record = generator.SpawnedControllers.Single().Record!;
        var containers = ServiceLocator.Get<IDataContainerManager>()!;
        var station = generator.stations[0];
        // Two workers share the station and the limit container but differ in mode: the first adds
        // 5 points per Execute, the second keeps adding over time with its default amount and
        // interval. Neither is given an NPC; they reach the one placed at their station.
        var once = station.SceneObject.AddComponent(new IncreaseSocialScoreRoutineWorker { station = station, amount = 5f });
        var routine = station.SceneObject.AddComponent(new IncreaseSocialScoreRoutineWorker { station = station, continuous = true });
        // The container holds the gains left for the day, keyed by the record's id. With 2 left,
        // three uses give 5 + 5 + 0 = 10 points.
        containers.Set(IncreaseSocialScoreRoutineWorker.LimitContainer, record.id, 2);

        for (int i = 0; i < 3; i++)
            once.Execute(null, null);
        Assert.Equal(10f, record.social.socialScore); // the third use found no gains left
        // The fallbacks are values the worker would not leave behind: -1 tells a stored 0 from a
        // missing entry, and MinValue tells a stored date from none. The same container name and
        // id hold both the count and the date.
        Assert.Equal(0, containers.GetInt(IncreaseSocialScoreRoutineWorker.LimitContainer, record.id, -1));
        Assert.NotEqual(DateTime.MinValue, containers.GetDateTime(IncreaseSocialScoreRoutineWorker.LimitContainer, record.id, DateTime.MinValue));

        containers.Set(IncreaseSocialScoreRoutineWorker.LimitContainer, record.id, 1);
        routine.Execute(null, null);
        // Times add up from Execute: nothing by 1.9 seconds, 6 points by 6.1, and 2 more by 10.1.
        // Each stop lies slightly off a whole second, so small frame-time errors cannot push a
        // gain across the check.
        town.Host.RunFor(1.9f);
        Assert.Equal(10f, record.social.socialScore); // the first gain comes one interval in
        town.Host.RunFor(4.2f);
        Assert.Equal(16f, record.social.socialScore);
        // Emptying the limit while the routine runs does not cancel it at once. The next gain is
        // still paid, 16 to 18, and then the routine ends, which IsRoutineRunning confirms.
        containers.Set(IncreaseSocialScoreRoutineWorker.LimitContainer, record.id, 0);
        town.Host.RunFor(4f);

        Assert.Equal(18f, record.social.socialScore); // the gain that finds none left is the last
        Assert.False(routine.IsRoutineRunning);
    }

    /// <summary>
    /// The rows sit around the full score of 100 with a gain of 5: 94 reaches 99 and still rises,
    /// while 96 would pass 100 and does not.
    /// </summary>
    [Theory]
    [InlineData(20f, true)]
    [InlineData(94f, true)]
    [InlineData(96f, false)] // the gain that fills the score does not rise either
    [InlineData(100f, false)] // a full score shows no gain
    public void AGainWithThePopupShowsTheNewScoreAndTheGainRisesForAMoment(float before, bool rises)
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")]);
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        var npc = generator.SpawnedControllers.Single();
        // The starting score is written to the field directly instead of being earned, so no
        // worker gain is spent on reaching it.
        npc.Record!.social.socialScore = before;
        var station = generator.stations[0];
        var worker = station.SceneObject.AddComponent(new IncreaseSocialScoreRoutineWorker { station = station, amount = 5f, showPopup = true });
        ServiceLocator.Get<IDataContainerManager>()!.Set(IncreaseSocialScoreRoutineWorker.LimitContainer, npc.Record.id, 3);
        var popup = npc.SceneObject.GetComponentInChildren<SocialScorePopup>(includeInactive: true)!;

        worker.Execute(null, null);

        float after = npc.Record.social.socialScore;
        // The expected text is formatted with the invariant culture, so the check does not depend
        // on the decimal sign of the machine that runs it.
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.scoreText!.Text);
        Assert.True(popup.scoreText.SceneObject.ActiveInHierarchy);
        Assert.Equal(rises, popup.changeText!.SceneObject.ActiveInHierarchy);
        // The gain text is "+5" in all four rows, even where it is not shown. Visibility is thus
        // the thing to check for the rise, not the text.
        Assert.Equal("+5", popup.changeText.Text);
        town.Host.RunFor(SocialScorePopup.RiseSeconds + 0.1f);
        Assert.False(popup.changeText.SceneObject.ActiveInHierarchy);
        Assert.True(popup.scoreText.SceneObject.ActiveInHierarchy); // the score stays over the head
    }

    [Fact]
    public void AGraphHidesTheBillboardOfTheNpcAtAStationAndEndsWhereNoneStands()
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")]);
        // The task kinds must be registered before the JSON is read, since the graph names its
        // actions by kind.
        NPCBehaviorSystem.NPC_Tasks.NpcGraphKinds.RegisterAll();
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        var manager = generator.SpawnedControllers.Single().GetComponent<BillboardManager>()!;
        town.Host.Step();
        // The unknown station comes first on purpose of the check: the task must log and finish
        // there, or the second action would not hide the billboard at "pitch".
        const string json = """
            {
              "graph": "StateMachine", "name": "HideScore", "start": "hide",
              "states": [
                {"uid": "hide", "name": "Hide", "kind": "Action", "actions": [
                  {"kind": "HideStationBillboardTask", "stationId": "nowhere", "billboardKind": "SliderWithIcon"},
                  {"kind": "HideStationBillboardTask", "stationId": "pitch", "billboardKind": "SliderWithIcon"}
                ], "transitions": [{"to": "done"}]},
                {"uid": "done", "name": "Done", "kind": "Finish", "success": true}
              ]
            }
            """;
        var graph = Engine.Graphs.GraphAsset.FromJson(json, "test").Instantiate();
        bool? result = null;
        // The handler is attached before Start so that an early finish is not missed. The result
        // is nullable, and Assert.True also fails on null, which covers a graph that never
        // finishes.
        graph.Finished += ok => result = ok;

        graph.Start(world.SceneObject);
        // The graph has no owner in the scene, so it is ticked by hand. Three updates are the
        // upper bound; a task that hangs fails the result check instead of looping forever.
        for (int i = 0; i < 3 && graph.IsRunning; i++)
            graph.Update(0.02f);

        Assert.True(result);
        Assert.False(manager.Get(BillboardKind.SliderWithIcon)!.SceneObject.ActiveSelf);
        Assert.True(town.Host.LogLines.Contains("No NPC with billboards stands at the station 'nowhere'."));
    }

    [Theory]
    [InlineData("Stadium", "Stadium")] // the world's own look
    [InlineData("Casino", "Town")]     // a world without one: the default
    [InlineData("Casino", null, "Nowhere")] // neither: every hidden part stays off and nothing shows
    public void TheLookOfAWorldShowsItsPartOrTheDefaultsAndHidesTheRest(string world, string? shown, string defaultName = "Town")
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var parts = new[] { "Town", "Stadium" }.ToDictionary(n => n, n => new SceneObject(n, host.Scene));
        var look = new SceneObject("Body", host.Scene).AddComponent(new NPCBehaviorSystem.Utilities.NPCLookAtUtility
        {
            hiddenObjects = [.. parts.Values],
            combinations = [.. parts.Select(p => new NPCBehaviorSystem.Utilities.NPCLookCombination { name = p.Key, @object = p.Value })],
            defaultCombination = new NPCBehaviorSystem.Utilities.NPCLookCombination { name = defaultName },
        });

        look.Apply(world);

        Assert.Equal(shown is null ? [] : [shown], parts.Where(p => p.Value.ActiveSelf).Select(p => p.Key));
    }

    [Theory]
    [InlineData(1.2f, 1.5f, 1.2f)]   // a raised floor under the player: he stands on it, not at 0
    [InlineData(-0.5f, 0.3f, -0.5f)] // a floor below 0
    [InlineData(null, 1.5f, 1.5f)]   // no floor within reach: his height is kept
    public void AfterSigningThePlayerIsSetDownOnTheFloorHeStandsOn(float? floor, float standing, float expected)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        if (floor is { } top)
        {
            var ground = new SceneObject("Floor", host.Scene);
            // The box is 0.2 high and centred on its position, so placing it 0.1 below the wanted
            // height puts its top face exactly there: for 1.2 the centre is 1.1.
            ground.Transform.Position = new Vector3(0f, top - 0.1f, 0f);
            ground.AddComponent(new BoxCollider { Size = new Vector3(6f, 0.2f, 6f) });
        }

        var player = new SceneObject("Player", host.Scene);
        player.Transform.Position = new Vector3(0.5f, standing, 0.5f);
        var body = new SceneObject("Body", player);
        // The capsule reaches from the player's feet to 1.8 above them. It stands in the way of
        // the lookup, which must return the floor or the kept height and not a point on the
        // player's own body.
        body.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        host.Step();

        var at = NPCAutographRequest.OnFloor(player);

        Assert.Equal(expected, at.Y, 3);
        Assert.Equal(0.5f, at.X);
    }
}
