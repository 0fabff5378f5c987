namespace Varlo;

/// <summary>
/// A button that switches sound or music on the sound master and shows the switched setting in its image, icon
/// and label. It shows the setting alone, whatever the volume.
/// </summary>
public class ToggleView : Component
{
    public SoundToggleKind kind;
    public UISprite? onSprite;
    public UISprite? offSprite;
    public UIImage? icon;
    public UISprite? onIconSprite;
    public UISprite? offIconSprite;
    public UIText? label;
    public string onText = "";
    public string offText = "";

    private SoundMaster? master;

    /// <summary>The live master this view follows: its kit's.</summary>
    protected virtual SoundMaster? Master => SoundMaster.Live;

    public void Toggle()
    {
        if (Master is not { } m)
            return;
        switch (kind)
        {
            case SoundToggleKind.Sound:
                m.SetSoundOn(!m.SoundOn);
                break;
            case SoundToggleKind.Music:
                m.SetMusicOn(!m.MusicOn);
                break;
        }
    }

    // Told by either setting's change, whatever the kind; the argument is not the shown setting's.
    public void Refresh(bool on) => Refresh();

    public void Refresh()
    {
        if (Master is not { } m)
            return;
        bool on = kind switch
        {
            SoundToggleKind.Sound => m.SoundOn,
            SoundToggleKind.Music => m.MusicOn,
            _ => false,
        };
        if (GetComponent<UIImage>() is { } image)
            image.Sprite = on ? onSprite : offSprite;
        if (icon is not null)
            icon.Sprite = on ? onIconSprite : offIconSprite;
        if (label is not null)
            label.Text = on ? onText : offText;
    }

    protected override void Start()
    {
        if (GetComponent<UIButton>() is { } button)
        {
            button.Clicked -= Toggle;
            button.Clicked += Toggle;
        }

        WaitForMasterAsync(DestroyCancellation).Forget("waiting for the sound master");
    }

    protected override void OnDestroy()
    {
        if (master is not { IsDestroyed: false } m)
            return;
        m.MusicOnChangeEvent -= Refresh;
        m.SoundOnChangeEvent -= Refresh;
    }

    private async Task WaitForMasterAsync(CancellationToken cancel)
    {
        var found = await SoundMaster.WaitForAsync(() => Master, cancel);
        await Wait.NextFrame(cancel);

        master = found;
        found.MusicOnChangeEvent += Refresh;
        found.SoundOnChangeEvent += Refresh;
        Refresh();
    }
}
