using Newtonsoft.Json;
using Managers;
using util.DialogSystem;
using util.NPCSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem;

/// <summary>
/// The free conversation through the language-model service; it has no authored branches. Available while the NPC
/// takes free conversations and its chat part has chats left; an NPC without a chat part never offers one.
/// </summary>
public sealed class LlmDialogProvider : NPCDialogProvider
{
    [JsonIgnore]
    public List<DialogBranch> branches = [];

    private Action? pendingExit;
    private INpcLlmChat? chatting;
    private bool missingChatLogged;

    public LlmDialogProvider()
    {
    }

    public override IReadOnlyList<DialogBranch> Branches => branches;

    public override bool HasAvailable()
    {
        if (Controller?.Npc is not { Record: { llmChatEnabled: true } record } npc || string.IsNullOrWhiteSpace(record.id))
            return false;
        if (npc.llmDialogController is { } chat)
            return chat.GetRemainingChats() > 0;
        if (!missingChatLogged)
        {
            missingChatLogged = true;
            LogChannel.Info(NPCRecord.LogChannelName, $"{record.id} has no chat part for a free conversation; its talks skip it.");
        }

        return false;
    }

    public override DialogBranch? PickBranch() => null;

    public override DialogBranch? FindBranch(string id) => null;

    /// <summary>Takes the player, the NPC's look and the cursor now; the returned interaction opens the chat.</summary>
    public override IInteractionAction CreateInteraction()
    {
        var npc = Controller?.Npc;
        npc?.worldActor?.BeginPlayerInteraction();
        npc?.animationController?.LookAtCamera();
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        return new InteractionExternal(Chat);
    }

    public override NPCDialogProvider Clone() => new LlmDialogProvider();

    private void Chat(IPlayerController player, Action? exit)
    {
        pendingExit = exit;
        if (Controller?.Npc?.llmDialogController is not { } chat)
        {
            OnChatEnded();
            return;
        }

        // A second conversation must end once: the handler is never on the event twice.
        chat.OnConversationSummarized -= OnChatEnded;
        chat.OnConversationSummarized += OnChatEnded;
        chatting = chat;
        chat.RequestLine();
    }

    private void OnChatEnded()
    {
        if (chatting is not null)
            chatting.OnConversationSummarized -= OnChatEnded;
        chatting = null;
        CursorService.LockCursor(this);
        CursorService.HideCursor(this);
        var npc = Controller?.Npc;
        npc?.worldActor?.EndPlayerInteractionDelayed();
        npc?.animationController?.StopLookAt();
        var exit = pendingExit;
        pendingExit = null;
        exit?.Invoke();
    }
}
