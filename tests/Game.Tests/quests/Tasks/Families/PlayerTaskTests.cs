/*
 * Checks the tasks that act on the player: phone, movement, view, held objects, stats, effects and
 * system locks. The controller tasks run one after another on a single live player, each in its
 * own quest, with a check of the player's state after each. The stat test compares conditions
 * before and after a change. The lock tests register two agents with the static LockService, which
 * has to be reset around each run because its state outlives a test.
 */
using System.Numerics;
using Engine.Graphs;
using Engine.Scenes;
using Game.Tests.Player;
using Game.Tests.Player.Controller;
using Managers;
using PlayerSystem.EffectSystem;
using PlayerSystem.StatSystem;
using QuestSystem.Tasks;
using WorldSetupSystem.PlayerInstanceController;
using Res = Engine.Resources.Resources;

namespace Game.Tests.Quests.Tasks.Families;

public sealed class PlayerTaskTests
{
    [Fact]
    public void ThePlayerTasksActOnThePlayerOfTheWorld()
    {
        using var ground = new PracticeGround();
        var player = ground.Player;
        // The hold tasks name this template by its path, so it must be registered before they run.
        Res.RegisterTemplate("Test/Ball", static parent => new SceneObject("Ball", parent));
        var spot = new Vector3(2f, 0.5f, -3f);
        // This task and the phone task are kept in variables because their checks read the outputs
        // after the run.
        var position = new GetPlayerPositionTask();
        var phone = new GetPlayerPhoneTask();
        (ActionTask Task, Func<bool> Done)[] steps =
        [
            (new BlockPhoneTask(), () => player.IsPhoneBlocked),
            (new UnblockPhoneTask(), () => !player.IsPhoneBlocked),
            (new DisableMovementTask(), () => !ground.Movement.IsMoving),
            (new EnableMovementTask(), () => ground.Movement.IsMoving),
            (new DisableColliderTask(), () => !player.GetCharacterController()!.Enabled),
            (new EnableColliderTask(), () => player.GetCharacterController()!.Enabled),
            (new UseAlternateViewTask(), () => player.GetModelSystem()!.CurrentState == player.alternateModel),
            (new UseDefaultViewTask(), () => player.GetModelSystem()!.CurrentState == PlayerTemplate.FirstPersonModel),
            (new TeleportPlayerTask { position = spot }, () => Vector3.Distance(spot, player.GetPlayerObject().Transform.Position) < 1e-4f),
            (position, () => Vector3.Distance(spot, position.position.Value) < 1e-4f),
            (phone, () => phone.phone.Value is { } held && ReferenceEquals(held, player.GetPhone())),
            (new HoldObjectInSocketTask { template = "Test/Ball", socket = HoldSocket.Spare }, () => player.GetHoldSockets()!.spare!.Children.Count == 1),
            (new ClearSocketTask { socket = HoldSocket.Spare }, () => player.GetHoldSockets()!.spare!.Children.Count == 0),
            (new HoldObjectTask { template = "Test/Ball" }, () => player.GetHoldSockets()!.prop!.Children.Count == 1),
            (new ClearHeldObjectsTask(), () => player.GetHoldSockets()!.prop!.Children.Count == 0),
            (new BeginInteractionTask(), () => player.IsPhoneBlocked && !ground.Movement.IsMoving),
            // A negative delay ends the interaction at once.
            (new EndInteractionTask { delay = -1f }, () => !player.IsPhoneBlocked && ground.Movement.IsMoving),
            (new DisableControlTask(), () => player.IsPhoneBlocked),
            (new RestorePlayerDefaultsTask(), () => !player.IsPhoneBlocked && ground.Movement.IsMoving && ground.Camera.IsActive),
            // A clip the player does not have would never complete: the player is not locked waiting for it.
            (new PlayPlayerAnimationTask { player = new BBParameter<IPlayerController?>(player), animationName = "NoSuchClip" }, () => !player.IsPhoneBlocked),
        ];

        // The order of the steps matters, since the player keeps its state between them.
        // Unblocking proves something only after a block, the position task must find the spot of
        // the teleport before it, and a socket can be seen to empty only once it has been filled.
        foreach (var (task, done) in steps)
        {
            QuestBed.Run(QuestBed.Quest(task), frames: 0);
            Assert.Equal(GraphStatus.Success, task.Status);
            // The task's kind is the failure message, as the loop would otherwise not show which
            // step failed.
            Assert.True(done(), task.Kind);
        }
    }

    [Fact]
    public void TheStatTasksAndConditionsUseTheCareersStatsAndEffects()
    {
        using var career = new PlayerWorld();
        QuestGraphKinds.RegisterAll();
        var injured = new IsPlayerInjuredCondition();
        var rested = new HasEffectCondition { effectId = "Rested" };
        var graph = QuestBed.Quest();
        QuestBed.Run(graph, frames: 0);
        foreach (var condition in new ConditionTask[] { injured, rested })
        {
            Assert.Empty(condition.Validate(graph));
            condition.Enable();
        }

        Assert.Equal((false, false), (injured.Check(), rested.Check()));
        // The effect has no modifiers; the condition looks for its id alone.
        career.Effects.ApplyEffect(new ModifierEffect("Rested", []));
        // The task finds the stat by its type name, and the value kind chooses which of its value
        // fields is used.
        var hurt = new SetStatValueTask { statName = nameof(InjuredStat), valueKind = StatValueKind.Bool, boolValue = true };
        graph.RunIndependent(hurt);
        Assert.Equal((true, true), (injured.Check(), rested.Check()));

        // A float stat already at the value is left alone: no change is raised.
        var stamina = career.Stats.GetStat<StaminaStat>()!;
        int changes = 0;
        stamina.BaseValueChanged += _ => changes++;
        graph.RunIndependent(new SetStatValueTask { statName = nameof(StaminaStat), valueKind = StatValueKind.Float, floatValue = stamina.BaseValue });
        Assert.Equal(0, changes);
        // One more than the current value does raise a change. This also proves that the handler
        // above was listening when the count stayed at 0.
        graph.RunIndependent(new SetStatValueTask { statName = nameof(StaminaStat), valueKind = StatValueKind.Float, floatValue = stamina.BaseValue + 1f });
        Assert.Equal(1, changes);
    }

    [Fact]
    public void WithoutAPlayerTheControllerTasksEndWithSuccessAndTouchNothing()
    {
        // This bed has no player, so the tasks find no controller and must end without one instead
        // of holding up the quest.
        using var bed = new QuestBed();
        var clear = new ClearSocketTask { socket = HoldSocket.Prop };
        QuestBed.Run(QuestBed.Quest(clear, new DisableControlTask()), frames: 0);
        Assert.Equal(GraphStatus.Success, clear.Status);
    }

    /// <summary>
    /// The rows hold factories, so a case builds its task when it runs. The two flags are the
    /// expected locks of Phone and Map. LockOnlyTask locks just the listed systems, here Map; with
    /// onlyMode off it locks all but the exceptions, so Phone is locked and Map is not.
    /// </summary>
    public static TheoryData<Func<ActionTask>, bool, bool> LockRows => new()
    {
        { () => new LockSystemsTask { systems = ["Phone"] }, true, false }, // the listed system only
        { () => new LockSystemsTask { lockAll = true }, true, true },
        { () => new LockOnlyTask { onlySystems = new[] { "Map" } }, false, true },
        { () => new LockOnlyTask { onlyMode = false, exceptSystems = new[] { "Map" } }, true, false },
        { () => new UnlockSystemsTask { systems = ["Phone"] }, false, true }, // after a lock of both
        { () => new UnlockSystemsTask { resetAll = true }, false, false },
        { () => new ResetLocksTask(), false, false },
    };

    [Theory]
    [MemberData(nameof(LockRows))]
    public void TheLockTasksLockTheSystemsTheyName(Func<ActionTask> make, bool phoneLocked, bool mapLocked)
    {
        using var bed = new QuestBed();
        // Locks left by an earlier test would change the result, so the service is reset before
        // the agents register.
        LockService.Reset();
        var (phone, map) = (new Agent("Phone"), new Agent("Map"));
        LockService.RegisterAgent(phone);
        LockService.RegisterAgent(map);
        var task = make();
        // The unlocking tasks start with both agents locked. Otherwise the rows that expect no
        // lock would pass even if the task did nothing.
        if (task is UnlockSystemsTask or ResetLocksTask)
            LockService.LockAll();

        try
        {
            QuestBed.Run(QuestBed.Quest(task), frames: 0);
            Assert.Equal((phoneLocked, mapLocked), (phone.IsLocked, map.IsLocked));
        }
        finally
        {
            // Runs even when the assertion fails, so the locks do not reach the next test.
            LockService.Reset();
        }
    }

    /// <summary>
    /// Stands in for a lockable system. It only remembers the last call it got, which is what the
    /// test reads through IsLocked.
    /// </summary>
    private sealed class Agent(string system) : ILockAgent
    {
        public bool IsLocked { get; private set; }

        /// <summary>
        /// The service picks agents by this name, so it must match the strings in the rows, "Phone"
        /// and "Map".
        /// </summary>
        public string GetSystemName() => system;

        public string GetTag() => "";

        public void Lock() => IsLocked = true;

        public void Unlock() => IsLocked = false;

        public void Register() => LockService.RegisterAgent(this);

        public void Unregister() => LockService.UnregisterAgent(this);
    }
}
