/*
 * Puts a subtitle on screen with its speaker, and tells the tree to go on once the line is typed.
 * ShowLine starts the typewriter and ContinueTree answers pendingSubtitle on completion; the
 * tree's next line then waits in that field until Advance shows it. RepeatTyping loops a line on
 * the same TypingCompleted event, so the two handlers must not be attached together.
 */
namespace util.DialogSystem.UI;

public sealed partial class ConversationView
{
    private void ShowLine(SubtitlesRequestInfo? info)
    {
        if (info is null)
            return;
        lineShown = true;
        ContinueIndicator?.SceneObject.SetActive(true);
        ShowSpeaker(info.Actor);
        if (UseTypewriter && Typewriter != null)
        {
            // Drops a repeating line's handler, which would otherwise restart the old text, and
            // keeps ContinueTree from being attached twice.
            StopListening();
            Typewriter.SetSpeed(lineSpeed);
            Typewriter.TypingCompleted += ContinueTree;
            Typewriter.StartTyping(info.Text, 0);
            return;
        }

        if (LineText != null)
        {
            LineText.MaxVisibleCharacters = -1;
            LineText.Text = info.Text;
        }

        ContinueTree(); // nothing types, so the line counts as typed at once; the next one waits for the player
    }

    private void ContinueTree()
    {
        if (Typewriter != null)
            Typewriter.TypingCompleted -= ContinueTree;
        if (pendingSubtitle is not { } subtitle)
            return;
        // Both fields are cleared before Continue, because the tree may deliver its next subtitle
        // within that call, and clearing afterwards would wipe it.
        lineShown = false;
        pendingSubtitle = null;
        subtitle.Continue();
    }

    /// <summary>
    /// Handles the completion of its own typing, so the line loops until StopListening. It attaches
    /// after StartTyping, so a completion raised inside that call cannot recurse.
    /// </summary>
    private void RepeatTyping()
    {
        if (Typewriter is null)
            return;
        Typewriter.TypingCompleted -= RepeatTyping;
        Typewriter.SetSpeed(RepeatingLineSpeed);
        Typewriter.StartTyping(repeatingText, 0);
        Typewriter.TypingCompleted += RepeatTyping;
    }

    private void StopListening()
    {
        if (Typewriter is null)
            return;
        Typewriter.TypingCompleted -= ContinueTree;
        Typewriter.TypingCompleted -= RepeatTyping;
    }

    private void ShowSpeaker(IDialogueActor? actor)
    {
        bool npc = actor is ISocialSpeaker;
        ShowSocialScore(actor);
        if (SpeakerNameText != null)
        {
            SpeakerNameText.Text = actor?.Name ?? ""; // the actor's name is shown text: a person's name, or a text it looked up
            SpeakerNameText.Colour = npc ? NpcNameColor : DefaultNameColor;
        }

        if (SpeakerIcon != null)
        {
            var portrait = actor?.PortraitSprite;
            SpeakerIcon.SceneObject.SetActive(portrait != null);
            SpeakerIcon.Sprite = portrait is null ? null : PortraitSprites.Of(portrait);
            PlaceTextBesidePortrait(portrait != null);
        }
    }

    // Without a portrait the name and the line take its column instead of leaving it empty.
    private void PlaceTextBesidePortrait(bool beside)
    {
        // The shift is relative to the current place, so repeating it for the same state would
        // push the text further each time.
        if (beside == textBesidePortrait)
            return;
        textBesidePortrait = beside;
        var shift = new Vector2(beside ? ConversationViewTemplate.PortraitColumn : -ConversationViewTemplate.PortraitColumn, 0f);
        if (SpeakerNameText?.SceneObject.Rect() is { } name)
        {
            name.OffsetMin += shift;
            name.OffsetMax += shift;
        }

        // Only the left edge moves, so the line widens from 980 to 1160 without a portrait, while
        // the name keeps its width.
        if (LineText?.SceneObject.Rect() is { } line)
            line.OffsetMin += shift;
    }

    private void ShowSocialScore(IDialogueActor? actor)
    {
        if (actor is ISocialSpeaker)
        {
            ShowScoreDisplay(true);
            UpdateSocialScore(actor);
        }
        else
        {
            ShowScoreDisplay(false);
        }
    }

    private void UpdateSocialScore(IDialogueActor? actor)
    {
        if (actor is not ISocialSpeaker { SocialScore: { } score })
            return;
        // A score of 72 fills 0.72 of the bar; the number below drops any fraction.
        if (SocialScoreSlider != null)
            SocialScoreSlider.Value = score / 100f;
        if (SocialScoreText != null)
            SocialScoreText.Text = ((int)score).ToString(Localization.Culture);
    }

    private void ShowScoreDisplay(bool shown)
    {
        var display = SocialScoreSlider?.Transform.Parent?.SceneObject;
        display?.SetActive(shown);
    }
}
