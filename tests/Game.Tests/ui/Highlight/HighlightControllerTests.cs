/*
 * Checks how HighlightController passes the state of named agents on to the highlight targets
 * registered in a scene. Spawn makes a target that writes "on" and "off" into a journal, so the
 * tests see each notification and its order, not just the final state. The controller is reached
 * through static members, and its lists of agents and objects outlive a single call, so what an
 * earlier line added still counts later in a test. A host step is what lets a new object start,
 * and starting reports its agent's present state once.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using UI.Highlight;

namespace Game.Tests.UI.Highlight;

public sealed class HighlightControllerTests
{
    [Fact]
    public void AddingAnAgentTwiceListsItOnceAndHighlightsTwice()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        Spawn(host.Scene, "door", journal);
        host.Step();
        // Starting has already written "off" for the inactive agent; only what the calls below
        // cause should remain.
        journal.Clear();

        HighlightController.AddAgent("door");
        HighlightController.AddAgent("door");

        Assert.Equal(["door"], HighlightController.ActiveAgents);
        Assert.Equal(["on", "on"], journal);
        // Activations are not counted: one removal ends an agent that was added twice, with one
        // "off".
        HighlightController.RemoveAgent("door");
        Assert.Empty(HighlightController.ActiveAgents);
        Assert.Equal(["on", "on", "off"], journal);
    }

    [Fact]
    public void AnObjectCreatedWhileItsAgentIsActiveHighlightsOnEnableAndAgainAtStart()
    {
        using var host = HeadlessHost.Create();
        HighlightController.AddAgent("door");
        var journal = new List<string>();

        // The agent is active before the object exists, so the first "on" comes as the component
        // is added and the second from its start in the next step.
        var door = Spawn(host.Scene, "door", journal);
        Assert.Equal(["on"], journal);
        host.Step();
        Assert.Equal(["on", "on"], journal);

        // Switching off writes nothing, and switching on again writes a single "on", because the
        // object doesn't start a second time.
        door.SceneObject.SetActive(false);
        door.SceneObject.SetActive(true);
        Assert.Equal(["on", "on", "on"], journal);
    }

    [Fact]
    public void HighlightAgentsDoesNotMakeTheAgentActive()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        Spawn(host.Scene, "shop", journal);
        host.Step();

        // The call reaches only the objects registered at that moment. The first target goes from
        // its starting "off" to "on", while one spawned afterwards finds no active agent.
        HighlightController.HighlightAgents(["shop"]);
        var later = new List<string>();
        Spawn(host.Scene, "shop", later);
        host.Step();

        Assert.Equal(["off", "on"], journal);
        Assert.Equal(["off"], later); // registered while the agent is not active
        Assert.Empty(HighlightController.ActiveAgents);
    }

    [Fact]
    public void AGatedTargetIgnoresHighlightsUntilEnabledAgain()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        // Built by hand, since Spawn creates a plain HighlightTarget without the gate.
        var gated = new GatedHighlightTarget { AgentName = "machine" };
        gated.Highlighted += () => journal.Add("on");
        gated.Unhighlighted += () => journal.Add("off");
        new SceneObject("machine", host.Scene).AddComponent(gated);
        host.Step();
        HighlightController.AddAgent("machine");
        Assert.True(gated.IsHighlighted);

        gated.DisableHighlight();
        HighlightController.AddAgent("machine");
        Assert.False(gated.IsHighlighted);

        gated.EnableHighlight();
        HighlightController.AddAgent("machine");
        // In order: the start, the first AddAgent, the closing of the gate, and the one "on" after
        // it opens again. The AddAgent made while the gate was closed left no entry.
        Assert.Equal(["off", "on", "off", "on"], journal);
        Assert.True(gated.IsHighlighted);
    }

    [Fact]
    public void ClearForgetsObjectsAndAgentsAndDestroyedObjectsLeave()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        Spawn(host.Scene, "door", journal);
        var gone = Spawn(host.Scene, "door", []);
        host.Step();
        // The destroyed object leaves the controller's list by the end of the next step, so only
        // the first door remains.
        SceneObject.Destroy(gone.SceneObject);
        host.Step();
        Assert.Single(HighlightController.Objects);
        HighlightController.AddAgent("door");

        HighlightController.Clear();
        HighlightController.AddAgent("door");

        Assert.Equal(["off", "on"], journal); // the second AddAgent reaches no forgotten object
        var fresh = new List<string>();
        // The agent was added again after the first Clear. Without this second one the fresh door
        // would start highlighted.
        HighlightController.Clear();
        Spawn(host.Scene, "door", fresh);
        host.Step();
        Assert.Equal(["off"], fresh);
    }

    [Fact]
    public void TheTintRecoloursTheMeshWhileHighlightedAndRestoresIt()
    {
        using var host = HeadlessHost.Create();
        var counter = new SceneObject("counter", host.Scene);
        var mesh = counter.AddComponent(new MeshRenderer { Colour = Colour.Black });
        var target = counter.AddComponent(new HighlightTarget { AgentName = "counter" });
        var tint = counter.AddComponent(new HighlightTint());
        host.Step();
        Assert.Equal(Colour.Black, mesh.Colour); // registering unhighlighted keeps the object's own colour

        HighlightController.AddAgent("counter");
        // The second call highlights an object that already has the tint. If the tint were then
        // remembered as the object's own colour, removing the agent would not bring black back.
        HighlightController.AddAgent("counter");
        Assert.Equal(tint.Tint, mesh.Colour);

        HighlightController.RemoveAgent("counter");
        Assert.Equal(Colour.Black, mesh.Colour);
        Assert.Same(target, HighlightController.Objects[0]);
    }

    /// <summary>
    /// The handlers are attached before the component joins the object, because adding it can raise
    /// Highlighted at once when the agent is already active.
    /// </summary>
    private static HighlightTarget Spawn(Scene scene, string agent, List<string> journal)
    {
        var target = new HighlightTarget { AgentName = agent };
        target.Highlighted += () => journal.Add("on");
        target.Unhighlighted += () => journal.Add("off");
        return new SceneObject(agent, scene).AddComponent(target);
    }
}
