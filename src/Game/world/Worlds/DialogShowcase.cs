using Managers;
using UI;
using util.DialogSystem.UI;
using util.NPCSystem;
using WorldSetupSystem;

namespace util.DialogSystem;

/// <summary>
/// The developer's look at the dialog views in the home: a figure of primitives talks, with the conversation panel in
/// the middle of a line ("dialog"), on a timed choice ("choice"), in a bubble over its head ("bubble"), or in the chat
/// panel of a free conversation ("chat", with scripted lines: nothing is sent anywhere).
/// </summary>
public static class DialogShowcase
{
    public static readonly string[] Values = ["dialog", "choice", "bubble", "chat"];

    // The townsperson who talks: a neighbour of the NPC library, as the career loaded it.
    private const string SpeakerId = "neighbour_alder";

    // The coach's question, with time enough to look at it.
    private const string ChoiceTree = """
        {"graph": "DialogueTree", "name": "ShowcaseChoice", "nodes": [
          {"uid": "ask", "kind": "Statement", "term": "Dialog/Coach/Question", "to": "choose"},
          {"uid": "choose", "kind": "MultipleChoice", "availableTime": 30, "options": [
            {"term": "Dialog/Coach/Option/Left", "to": "left"},
            {"term": "Dialog/Coach/Option/Right", "to": "right"}]},
          {"uid": "left", "kind": "Statement", "term": "Dialog/Coach/Left"},
          {"uid": "right", "kind": "Statement", "term": "Dialog/Coach/Right"}]}
        """;

    public static async Task Show(string what)
    {
        if (EngineLoop.Current?.Scenes.GetByName(WorldIds.Home) is not { } home)
            return;
        if (ServiceLocator.Get<INPCManager>() is not { } npcs || npcs.GetNpc(SpeakerId) is not { } neighbour)
            return; // the NPC service logged what is missing
        var speaker = Figure(home, npcs, neighbour.Clone());
        switch (what)
        {
            case "dialog":
                if (ServiceLocator.Get<IDialogManager>()?.CurrentView is ConversationView view)
                    view.LineSpeed = 4f; // slow, so the picture catches the line half typed
                speaker.StartDialog(DialogRequest.FromTree(DialogueTreeReferenceConverter.Load("Graphs/Dialogue/NeighbourChat")));
                break;
            case "choice":
                speaker.StartDialog(DialogRequest.FromTree(GraphAsset.FromJson(ChoiceTree, "Graphs/ShowcaseChoice")));
                break;
            case "bubble":
                var bubble = Resources.Instantiate(SpeechBubbleTemplate.Path, home)?.GetComponent<SpeechBubbleView>();
                speaker.oneLinerView = bubble;
                var line = new DialogRequest { kind = DialogKind.OneLiner, tree = DialogueTreeReferenceConverter.Load("Graphs/Dialogue/OneLiners/NiceDay") };
                while (true)
                {
                    speaker.StartDialog(line);
                    await Wait.Seconds(4f);
                }

            case "chat":
                await ShowcaseChat.Run(speaker.actor as DialogActor);
                break;
        }
    }

    // A neighbour of a capsule and a sphere, standing on the rug, with a social score to show.
    private static DialogController Figure(Scene home, INPCManager npcs, NPCRecord record)
    {
        var figure = new SceneObject("Neighbour", home);
        figure.Transform.Position = new Vector3(0.8f, 0f, -1.2f);
        WorldScene.Shape(figure.Transform, "Body", Primitive.Capsule, new Vector3(0, 0.8f, 0), new Vector3(0.6f, 0.55f, 0.6f), new Colour(60, 120, 190));
        WorldScene.Shape(figure.Transform, "Head", Primitive.Sphere, new Vector3(0, 1.6f, 0), new Vector3(0.42f), new Colour(236, 196, 160));
        record.social.AddSocialScore(45f); // on a copy: the career's record stays as it was
        var actor = figure.AddComponent(new ShowcaseNeighbour(record, npcs.GetLocalizedName(record.nameKey))
        {
            dialoguePositionOffset = new Vector3(0, 2f, 0),
            portraitSprite = record.portrait.sprite,
        });
        var controller = figure.AddComponent<DialogController>();
        controller.actor = actor;
        controller.Setup(new DialogBranchList(), new DialogUserData("showcase"), null);
        return controller;
    }

    // Named as a townsperson is: by the NPC service's name for the player's country.
    private sealed class ShowcaseNeighbour(NPCRecord record, string name) : DialogActor, INpcRecordSource
    {
        public NPCRecord? NpcRecord => record;

        public override string Name => name;
    }

    /// <summary>
    /// The chat panel's developer look: a conversation of scripted lines, driven as the language-model controller drives
    /// the panel (opening line, the player's message, a "thinking" pause, the typed reply), with no service behind it.
    /// </summary>
    private sealed class ShowcaseChat(DialogActor? dialogUser, DialogPanel panel) : ILlmDialog
    {
        public DialogActor? DialogUser => dialogUser;

        public static async Task Run(DialogActor? dialogUser)
        {
            var ui = ServiceLocator.Get<IUIManager>();
            if (ui is null || !ui.HasUI(nameof(DialogPanel)) || ui.GetUI(nameof(DialogPanel)) is not DialogPanel panel)
            {
                Engine.Diagnostics.Log.Error($"There is no {nameof(DialogPanel)} to show.");
                return;
            }

            var chat = new ShowcaseChat(dialogUser, panel);
            panel.Show();
            panel.BindLlmDialog(chat);
            panel.ResetReplyState();
            await Wait.Seconds(0.6f);
            chat.Say("Dialog/Chat/Showcase/Opening");
            await Wait.Until(() => panel.ReplyTypewriter is not { IsTyping: true });
            await Wait.Seconds(0.4f);
            panel.Send(Localization.Translate("Dialog/Chat/Showcase/Message"));
        }

        public async Task SendMessage(string message)
        {
            panel.DisableInput();
            await Wait.Seconds(1.2f); // long enough to see the panel think
            Say("Dialog/Chat/Showcase/Reply");
        }

        public int GetRemainingChats() => LlmChatAllowance.GetData()?.remainingChats ?? 0;

        public void Summarize() => panel.HideAndReset();

        private void Say(string key) =>
            panel.ShowSubtitles(new SubtitlesRequestInfo(dialogUser, new Statement(), Localization.Translate(key), static () => { }));
    }
}
