using Managers;
using UI.Audio;

namespace QuestSystem.ReminderBoard;

/// <summary>
/// One note on the board: the reminder's text, kept current with the reminder and the language. Coming in and leaving
/// are short fades on the note's group (a leaving note first flashes its outcome colour); a removal animation ends in
/// <see cref="OnRemoveAnimationFinished"/>, which lets the view drop the note.
/// </summary>
public class ReminderNoteView : Component
{
    private const float FadeSeconds = 0.35f;
    private const float FlashSeconds = 0.25f;
    private static readonly Colour successColour = new(90, 200, 120, 235);
    private static readonly Colour failColour = new(220, 90, 80, 235);

    private Tween tween;
    private bool finished;

    public IReminder? Reminder { get; private set; }

    public UIText? Text { get; set; }

    /// <summary>The group whose alpha the fades move.</summary>
    public CanvasGroup? Group { get; set; }

    /// <summary>The note's card, tinted by the success and fail animations.</summary>
    public UIImage? Card { get; set; }

    public ReminderNoteTriggers triggers = new();

    public ReminderNoteSounds sounds = new();

    /// <summary>The last animator trigger set, or null.</summary>
    public string? LastTrigger { get; private set; }

    /// <summary>The last sound played, or null.</summary>
    public string? LastSound { get; private set; }

    public event Action<ReminderNoteView>? Finished;

    public void Bind(IReminder reminder)
    {
        ArgumentNullException.ThrowIfNull(reminder);
        Reminder = reminder;
        RefreshText();
        reminder.Changed += RefreshText;
        Localization.LanguageChanged += RefreshText;
    }

    public void RefreshText()
    {
        if (Text != null && Reminder != null)
            Text.Text = Reminder.Text ?? "";
    }

    public void PlayShow(ReminderShowMethod method)
    {
        if (method != ReminderShowMethod.FadeIn)
            return;
        SetTrigger(triggers.fadeIn);
        PlaySound(sounds.fadeIn);
    }

    public void PlayRemove(ReminderRemoveMethod method)
    {
        switch (method)
        {
            case ReminderRemoveMethod.FadeOut:
                SetTrigger(triggers.fadeOut);
                PlaySound(sounds.fadeOut);
                break;
            case ReminderRemoveMethod.Success:
                SetTrigger(triggers.success);
                PlaySound(sounds.success);
                break;
            case ReminderRemoveMethod.Fail:
                SetTrigger(triggers.fail);
                PlaySound(sounds.fail);
                break;
            default:
                Finish();
                break;
        }
    }

    /// <summary>The end of a removal animation.</summary>
    public void OnRemoveAnimationFinished() => Finish();

    public void Destroy()
    {
        tween.Kill();
        Localization.LanguageChanged -= RefreshText;
        if (Reminder != null)
            Reminder.Changed -= RefreshText;
        // Out of the layout now; the object itself goes at the end of the frame.
        SceneObject.SetActive(false);
        SceneObject.Destroy(SceneObject);
    }

    protected virtual void Finish()
    {
        // An animation ending after an immediate removal (or twice) must not drop the note twice.
        if (finished)
            return;
        finished = true;
        Finished?.Invoke(this);
    }

    protected virtual void PlaySound(string soundId)
    {
        if (string.IsNullOrWhiteSpace(soundId))
            return;
        LastSound = soundId;
        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(soundId);
    }

    protected override void OnDestroy() => tween.Kill();

    private void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        tween.Kill();
        if (Group is null)
        {
            // No group to animate: a removal ends at once, so the note never stays behind.
            if (trigger != triggers.fadeIn)
                OnRemoveAnimationFinished();
            return;
        }

        if (trigger == triggers.fadeIn)
        {
            Group.Alpha = 0f;
            tween = Group.FadeTo(1f, FadeSeconds).LinkTo(SceneObject);
            return;
        }

        if (Card != null && (trigger == triggers.success || trigger == triggers.fail))
        {
            Card.Colour = trigger == triggers.success ? successColour : failColour;
            tween = Group.FadeTo(0f, FadeSeconds).WithDelay(FlashSeconds).LinkTo(SceneObject).OnComplete(OnRemoveAnimationFinished);
            return;
        }

        tween = Group.FadeTo(0f, FadeSeconds).LinkTo(SceneObject).OnComplete(OnRemoveAnimationFinished);
    }
}
