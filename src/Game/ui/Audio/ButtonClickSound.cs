using Managers;

namespace UI.Audio;

/// <summary>Plays a sound (the click by default) through the audio service whenever the button on its object is pressed.</summary>
public sealed class ButtonClickSound : Component
{
    private UIButton? button;

    public string SoundId { get; set; } = SoundIds.UIClick;

    protected override void OnEnable()
    {
        button = GetComponent<UIButton>();
        if (button != null)
            button.Clicked += Play;
    }

    protected override void OnDisable()
    {
        if (button != null)
            button.Clicked -= Play;
    }

    private void Play() => ServiceLocator.Get<IAudioManager>()?.PlayOneShot(SoundId);
}
