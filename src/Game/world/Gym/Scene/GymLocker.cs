using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using UI.KeyBindings;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace GymSystem;

/// <summary>
/// The club's locker in the gym. A player signed to a club is a member: the locker opens on his kit, which he can take
/// out or put back, and closes as he steps away. Anyone else is told the lockers are for club players.
/// </summary>
public static class GymLocker
{
    public const string MemberBranch = "Member";
    public const string GuestBranch = "Guest";

    public static readonly Vector3 Position = new(-7.55f, 0f, -3.7f);

    /// <summary>The branch a player takes at the locker: a member once signed to a club.</summary>
    public static string BranchFor(StatRegistry? stats) =>
        string.IsNullOrEmpty(stats?.GetStat<TeamStat>()?.BaseValue) ? GuestBranch : MemberBranch;

    public static InteractObject Build(Transform t)
    {
        var locker = new SceneObject("Locker", t);
        locker.Transform.LocalPosition = Position;
        var l = locker.Transform;
        var body = WorldScene.Solid(l, "Cabinet", Primitive.Cube, new Vector3(0f, 0.95f, 0f), new Vector3(0.5f, 1.9f, 0.6f), new Colour(70, 110, 150)).Static();
        var closed = WorldScene.Shape(l, "DoorClosed", Primitive.Cube, new Vector3(0.27f, 0.95f, 0f), new Vector3(0.03f, 1.8f, 0.56f), new Colour(90, 136, 182));
        var open = WorldScene.Shape(l, "DoorOpen", Primitive.Cube, new Vector3(0.55f, 0.95f, 0.29f), new Vector3(0.56f, 1.8f, 0.03f), new Colour(90, 136, 182));
        open.SetActive(false);
        var kit = WorldScene.Shape(l, "Kit", Primitive.Cube, new Vector3(0.08f, 1.1f, 0f), new Vector3(0.25f, 0.12f, 0.32f), new Colour(220, 40, 50));

        var workers = new SceneObject("LockerWorkers", l).Transform;
        var hideClosed = Worker(workers, new DeactivateObjectsWorker { objects = [closed] });
        var showOpen = Worker(workers, new ActivateObjectsWorker { objects = [open] });
        var showClosed = Worker(workers, new ActivateObjectsWorker { objects = [closed] });
        var hideOpen = Worker(workers, new DeactivateObjectsWorker { objects = [open] });
        var choose = Worker(workers, new ActivateStateWorker());
        var refused = Worker(workers, new ToastEndWorker { localizationKey = GymLockerTexts.MembersOnly });
        var putBack = new EventReturnWorker();
        putBack.onInvoke.AddListener(() => kit.SetActive(true));
        var back = Worker(workers, putBack);
        // Taking the kit out shows it picked up for a moment with the HUD hidden; then the player steps away.
        var take = workers.SceneObject.AddComponent(new RevealPanelAction { enterWorkerObjects = [Worker(workers, new DeactivateObjectsWorker { objects = [kit] })] });

        var branch = new GroupBranchWorker
        {
            currentBranchName = GuestBranch,
            branches =
            [
                new StateWorkerBranch { name = MemberBranch, workerObjects = [hideClosed, showOpen, choose] },
                new StateWorkerBranch { name = GuestBranch, workerObjects = [refused] },
            ],
        };
        branch.BranchKeyRequested += record => record.key = BranchFor(ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry);
        var enter = Worker(workers, branch);
        // Closed again however the member leaves the locker; a guest never opened it.
        var leave = Worker(workers, new ExitGroupBranchWorker
        {
            groupBranchWorker = branch,
            branches = [new StateWorkerBranch { name = MemberBranch, workerObjects = [hideOpen, showClosed] }],
        });

        var backNode = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [back] };
        var root = new InteractionStateGraph(
            [
                new InteractionOnObjs(take, GymLockerOptions.TakeKit),
                new InteractionOnObjs(backNode, GymLockerOptions.PutKitBack),
            ], null)
        {
            enterWorkerObjects = [enter],
            exitMessage = GymLockerOptions.Close,
        };
        var station = GymSceneBuilder.Station(body, 2.5f, new Interaction(GymLockerOptions.Open, root));
        station.exitWorkerObjects = [leave];
        return station;
    }

    private static SceneObject Worker<T>(Transform holder, T worker) where T : Component, IStateWorker
    {
        var obj = new SceneObject(typeof(T).Name, holder);
        obj.AddComponent(worker);
        return obj;
    }
}

/// <summary>The names of the locker's options; the key-hint display shows the text of "InputActions/" + name.</summary>
[LocalizationKeys(Prefix = KeyBindingRow.ActionPrefix)]
public static class GymLockerOptions
{
    public const string Open = "Gym/Locker";
    public const string TakeKit = "Gym/TakeKit";
    public const string PutKitBack = "Gym/PutKitBack";
    public const string Close = "Gym/CloseLocker";
}

[LocalizationKeys]
public static class GymLockerTexts
{
    public const string MembersOnly = "World/Gym/Locker/MembersOnly";
}
