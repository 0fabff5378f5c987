using Engine.Graphs.Dialogue;
using Engine.Loop;
using Engine.UI;
using Managers;
using util.DialogSystem.UI;
using UI;
using util.NPCSystem;

namespace util.DialogSystem;

/// <summary>
/// The chat panel's developer look: a conversation of scripted lines, driven as the language-model controller drives
/// the panel (opening line, the player's message, a "thinking" pause, the typed reply), with no service behind it.
/// </summary>
internal sealed class ShowcaseChat(DialogActor? dialogUser, DialogPanel panel) : ILlmDialog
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
