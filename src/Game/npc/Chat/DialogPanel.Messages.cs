/*
 * Fills the message list and the speaker's header. Lines of both sides go through AddMessage,
 * after which the caller sets or types the text and calls ScrollToBottom. The header follows the
 * actor of the bound conversation and of each later line.
 */
using NPCBehaviorSystem;
using util.NPCSystem;

namespace util.DialogSystem.UI;

public sealed partial class DialogPanel
{
    private UIText? AddMessage(Func<Transform, UIText>? template)
    {
        if (template is null || MessageContainer is null)
            return null;
        var message = template(MessageContainer.Transform);
        // Both sides' text comes from outside the game (the player's keyboard, the remote service): a tag in it is
        // shown as typed, never read as markup.
        message.RichText = false;
        return message;
    }

    private void ClearMessages()
    {
        if (MessageContainer is null)
            return;
        var children = MessageContainer.Transform.Children;
        // Runs backwards so that a removed child cannot shift the ones still to be visited.
        for (int i = children.Count - 1; i >= 0; i--)
            SceneObject.Destroy(children[i].SceneObject);
        // It sat on one of the destroyed messages.
        ReplyTypewriter = null;
    }

    private void ScrollToBottom()
    {
        // The layout is rebuilt first, so the scroll reckons with the height of the line just
        // added.
        if (MessageContainer != null)
            UILayout.RebuildNow(MessageContainer);
        AutoScroll?.ScrollTo(0f);
    }

    private void ShowSpeaker(DialogActor actor)
    {
        if (SpeakerNameText != null)
            SpeakerNameText.Text = actor.Name; // a person's name, already localized by the actor
        if (SpeakerIcon is null)
            return;
        var portrait = actor.PortraitSprite;
        SpeakerIcon.SceneObject.SetActive(portrait != null);
        SpeakerIcon.Sprite = portrait is null ? null : PortraitSprites.Of(portrait);
    }

    private void UpdateSocialScore(DialogActor actor)
    {
        if (RecordOf(actor) is not { } record)
            return;
        float score = record.social.socialScore;
        if (SocialScoreSlider != null)
            SocialScoreSlider.Value = score;
        // The text drops the fraction that the slider keeps: 49.9 reads as 49.
        if (SocialScoreText != null)
            SocialScoreText.Text = ((int)score).ToString(Localization.Culture);
    }

    /// <summary>
    /// Gives null for an actor of another type, which leaves the score shown as it was.
    /// </summary>
    private static NPCRecord? RecordOf(DialogActor actor) => actor switch
    {
        NPCDialogUser user => user.Npc?.Record,
        INpcRecordSource source => source.NpcRecord,
        _ => null,
    };
}
