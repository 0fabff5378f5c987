/*
 * Gives the dialogue tests a running DialogManager, registered in the ServiceLocator, and speakers
 * to talk through it. Branch loads a tree and wraps it in a request; Speaker puts such branches on
 * a controller and counts its finished dialogs. Dispose takes the manager down before the host it
 * runs on.
 */
using Engine.Graphs;
using Engine.Graphs.Dialogue;
using Engine.Scenes;
using Engine.Testing;
using Managers;
using util.DialogSystem;

namespace Game.Tests.Dialogue;

/// <summary>The real dialog service on a headless host, and speakers whose views are loggers that answer at once.</summary>
internal sealed class DialogBed : IDisposable
{
    public DialogBed(HeadlessHost? host = null)
    {
        // A host passed in lets a test prepare content first; the bed disposes that one as well.
        Host = host ?? HeadlessHost.Create();
        // Must come before a tree is loaded, since a tree naming an unregistered kind is refused.
        DialogueGraphKinds.RegisterAll();
        Manager = new DialogManager();
        ServiceLocator.Register<IDialogManager>(Manager);
        Manager.Initialize();
    }

    public HeadlessHost Host { get; }

    public DialogManager Manager { get; }

    public static GraphAsset Tree(string name) => DialogueTreeReferenceConverter.Load("Graphs/Dialogue/" + name)!;

    /// <summary>
    /// The request id falls back to the branch id. Saved state is looked up by request id, so
    /// Branch("chat", ...) is later found with GetRequestState("chat").
    /// </summary>
    public static ConditionalDialogBranch Branch(string id, string tree, float priority = 1f, string? requestId = null) => new()
    {
        id = id,
        priority = priority,
        request = new DialogRequest { id = requestId ?? id, tree = Tree(tree) },
    };

    public Speaker Speaker(string id, DialogUserData? data = null, params DialogBranch[] branches)
    {
        var obj = new SceneObject(id, Host.Scene);
        var actor = obj.AddComponent<DialogActor>();
        actor.id = id;
        actor.actorName = id;
        var view = new SceneObject(id + " view", Host.Scene).AddComponent<LoggerDialogView>();
        var controller = obj.AddComponent<DialogController>();
        controller.useCustomConversationView = true;
        controller.customConversationView = view;
        controller.oneLinerView = view;
        var speaker = new Speaker(controller, actor, view);
        controller.OnDialogFinished += () => speaker.Finished++;
        // Passing another speaker's data carries its variables and saved request state over;
        // otherwise the speaker starts with fresh data.
        controller.Setup(new DialogBranchList { branches = [.. branches] }, data ?? new DialogUserData(id), null);
        return speaker;
    }

    public void Dispose()
    {
        Manager.Deinitialize();
        Host.Dispose();
    }
}

internal sealed record Speaker(DialogController Controller, DialogActor Actor, LoggerDialogView View)
{
    public int Finished { get; set; }

    public DialogueLogger Logger => View.Logger;

    public List<string> Transcript => View.Logger.Transcript;

    public DialogUserData Data => Actor.GetUserData();
}
