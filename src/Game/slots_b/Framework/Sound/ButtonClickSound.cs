namespace Varlone;

/// <summary>Plays a click through kit B's sound master at every click of its own UI button: its clip, or the master's click.</summary>
public sealed class ButtonClickSound : Component
{
    public UIButton? button;
    public AudioClip? clip;

    protected override void Start()
    {
        button ??= GetComponent<UIButton>();
        if (button is null)
            return;
        button.Clicked -= Play;
        button.Clicked += Play;
    }

    protected override void OnDestroy()
    {
        if (button is not null)
            button.Clicked -= Play;
    }

    private void Play()
    {
        if (SoundMaster.Instance is not { IsDestroyed: false } master)
            return;
        if (clip is not null)
            master.PlayClip(0f, clip);
        else
            master.PlayButtonClick(0f, null);
    }
}
