/*
 * Drives the static LockService through its ways of locking and unlocking, and checks both what
 * registered agents are told and what an agent registering later meets. Agent records its last
 * call and the number of calls, and the Agents helper creates and registers several at once. Each
 * test creates a headless host before it touches the service. The last test uses the
 * ToggleLockAgent component instead, whose registration follows the life of its scene object.
 */
using Engine.Scenes;
using Engine.Testing;
using Managers;

namespace Game.Tests.Core.Locks;

public sealed class LockServiceTests
{
    private sealed class Agent(string name, string tag = "") : ILockAgent
    {
        /// <summary>
        /// The starting value tells an agent that was never called from one that was told to
        /// unlock.
        /// </summary>
        public string State { get; private set; } = "untouched";

        public int Calls { get; private set; }

        public string GetSystemName() => name;

        public string GetTag() => tag;

        public void Lock()
        {
            State = "locked";
            Calls++;
        }

        public void Unlock()
        {
            State = "unlocked";
            Calls++;
        }

        public void Register() => LockService.RegisterAgent(this);

        public void Unregister() => LockService.UnregisterAgent(this);
    }

    /// <summary>
    /// Map has no column because both rows expect it unlocked: it is not listed under LockOnly and
    /// is the exception under LockAllExcept.
    /// </summary>
    public static TheoryData<string, string, string, string> ListModes => new()
    {
        // mode, listed name, expected Phone, expected Door
        { "LockOnly", "Phone", "locked", "unlocked" },
        { "LockAllExcept", "Map", "locked", "locked" },
    };

    [Theory]
    [MemberData(nameof(ListModes))]
    public void ListModesApplyNowAndToAgentsRegisteredLater(string mode, string listed, string phone, string door)
    {
        using var host = HeadlessHost.Create();
        var before = Agents("Phone", "Map", "Door");

        if (mode == "LockOnly")
            LockService.LockOnly([listed]);
        else
            LockService.LockAllExcept([listed]);
        var after = Agents("Phone", "Map", "Door");

        // Both groups must match, so registering under a list gives the same result as being
        // present when it was set. Map ends as "unlocked", not "untouched": agents the list spares
        // are told so.
        foreach (var agents in new[] { before, after })
            Assert.Equal([phone, "unlocked", door], agents.Select(a => a.State));
    }

    [Fact]
    public void ALockWithoutAListLocksEveryLaterAgentWhateverItsName()
    {
        using var host = HeadlessHost.Create();
        var phone = Agents("Phone")[0];

        // Only Phone is named, yet the lock now in force has no list of exceptions, so Map is
        // locked as it registers.
        LockService.LockSystem("Phone");
        var map = Agents("Map")[0];

        Assert.Equal("locked", phone.State);
        Assert.Equal("locked", map.State);
        Assert.True(host.LogLines.Contains("[LockSystem] Checking if agent :Map is unlocked, result: false"));
    }

    [Theory]
    [InlineData(true, "untouched")] // UnlockTag lifts the lock in force: a new agent is left as it is
    [InlineData(false, "locked")]   // UnlockSystem leaves it
    public void OnlyUnlockTagLiftsTheLockInForce(bool byTag, string later)
    {
        using var host = HeadlessHost.Create();
        var door = new Agent("Door", "story");
        door.Register();
        LockService.LockAll();

        if (byTag)
            LockService.UnlockTag("story");
        else
            LockService.UnlockSystem("Door");

        // Door is unlocked either way; the next registration shows the difference. After
        // UnlockTag, Map gets no call; after UnlockSystem, it is locked at once.
        Assert.Equal("unlocked", door.State);
        Assert.Equal(later, Agents("Map")[0].State);
    }

    [Fact]
    public void NamesListsAndTagsPickTheirAgentsExactly()
    {
        using var host = HeadlessHost.Create();
        var phone = new Agent("Phone", "hud");
        var map = new Agent("Map", "hud");
        var door = new Agent("Door");
        // Differs from Phone only in case and stays untouched throughout, which shows that names
        // are matched case-sensitively.
        var lowerCase = new Agent("phone");
        foreach (var a in new[] { phone, map, door, lowerCase })
            a.Register();

        LockService.LockSystemList(["Phone", "Door"]);
        Assert.Equal(["locked", "untouched", "locked", "untouched"], new[] { phone, map, door, lowerCase }.Select(a => a.State));

        LockService.UnlockSystemList(["Phone", "Door"]);
        LockService.LockTag("hud");
        // Phone went from locked to unlocked and back to locked by its tag, Map is locked by the
        // tag alone, and Door, which has no "hud" tag, keeps the unlock from the list.
        Assert.Equal(["locked", "locked", "unlocked", "untouched"], new[] { phone, map, door, lowerCase }.Select(a => a.State));
        Assert.True(host.LogLines.Contains("[LockSystem] Unlocking systems :Phone, Door"));
    }

    [Fact]
    public void ClearAgentsForgetsWithoutUnlockingAndResetUnlocksFirst()
    {
        using var host = HeadlessHost.Create();
        var phone = Agents("Phone")[0];
        LockService.LockAll();

        LockService.ClearAgents();
        var map = Agents("Map")[0];
        Assert.Equal("locked", map.State); // the lock in force outlives the agents
        LockService.UnlockAll();
        Assert.Equal("locked", phone.State); // forgotten, so never told
        Assert.Equal("unlocked", map.State);

        // Map is not on the list, so it is locked again; finding it unlocked below proves that
        // Reset told it before dropping it. This also gives Reset an exception list to clear.
        LockService.LockAllExcept(["Phone"]);
        LockService.Reset();
        Assert.Equal("unlocked", map.State);
        Assert.Empty(LockService.Agents);
        Assert.False(LockService.LockActive);
        Assert.Null(LockService.ExceptList);
        Assert.Equal("untouched", Agents("Door")[0].State);
    }

    [Fact]
    public void AnAgentRegisteredTwiceHearsEveryCallTwice()
    {
        using var host = HeadlessHost.Create();
        var phone = new Agent("Phone");
        phone.Register();
        phone.Register();

        // Two entries for one agent make this 2 calls. Unregister then removes a single entry, so
        // UnlockAll adds 1 and the total is 3.
        LockService.LockSystem("Phone");
        Assert.Equal(2, phone.Calls);
        phone.Unregister();
        LockService.UnlockAll();
        Assert.Equal(3, phone.Calls);
    }

    [Fact]
    public void AToggleAgentRegistersWhenEnabledAndUnregistersOnlyWhenDestroyed()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var agent = new ToggleLockAgent();
        // The name is set before the component joins the scene, so it is in place when the agent
        // registers.
        agent.SetSystemName("Phone");
        agent.OnLocked += () => journal.Add("locked");
        agent.OnUnlocked += () => journal.Add("unlocked");
        var phone = new SceneObject("phone", host.Scene);
        phone.AddComponent(agent);
        host.Step();
        Assert.Single(LockService.Agents);

        // Switching off must not unregister the agent, and switching on must not add it a second
        // time: a double entry would put four lines in the journal instead of two.
        phone.SetActive(false);
        phone.SetActive(true);
        LockService.LockSystem("Phone");
        // Locking a system that is already locked still reaches the agent, hence the second
        // "locked".
        LockService.LockSystem("Phone");
        Assert.Single(LockService.Agents);
        Assert.Equal(["locked", "locked"], journal);

        SceneObject.Destroy(phone);
        host.Step();
        Assert.Empty(LockService.Agents);
    }

    /// <summary>
    /// Registers the agents in the order named and returns them in that order, so callers can
    /// compare states by position.
    /// </summary>
    private static Agent[] Agents(params string[] names)
    {
        var agents = names.Select(n => new Agent(n)).ToArray();
        foreach (var a in agents)
            a.Register();
        return agents;
    }
}
