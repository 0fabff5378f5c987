namespace util.DialogSystem.UI;

/// <summary>The free conversation a <see cref="DialogPanel"/> is bound to: the language-model dialog of one NPC.</summary>
public interface ILlmDialog
{
    /// <summary>The NPC as its dialogues see it; null when the NPC has no dialog user.</summary>
    DialogActor? DialogUser { get; }

    /// <summary>Relays the player's message; the reply comes back through <see cref="DialogPanel.ShowSubtitles"/>.</summary>
    Task SendMessage(string message);

    /// <summary>The chats left of the shared allowance, without refilling it.</summary>
    int GetRemainingChats();

    /// <summary>The player closed the chat: ends the conversation and hides the panel.</summary>
    void Summarize();
}
