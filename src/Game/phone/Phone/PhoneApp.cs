using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// The base of the phone's apps: shown on the phone's screen while open, registered with the pause service only then,
/// its badge lit while a delivered notification of one of its tags is unread. Apps override <see cref="OnOpened"/> and
/// <see cref="OnClosed"/>.
/// </summary>
public abstract class PhoneApp : Component, IPausable
{
    private INotificationManager? notifications;

    public PhoneAppDefinition? AppData { get; private set; }

    public PhoneAppIcon? Icon { get; private set; }

    public PhoneController? Phone { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Whether the app is shown on the phone's screen.</summary>
    public bool IsOpen { get; private set; }

    public virtual void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        AppData = appData;
        Icon = icon;
        Phone = phone;
        notifications = ServiceLocator.Get<INotificationManager>();
        RefreshBadge();
    }

    public void Open()
    {
        PauseService.Register(this);
        if (AppData != null && notifications != null)
        {
            foreach (var tag in AppData.BadgeTags)
                notifications.MarkReadByTag(tag);
        }

        Icon?.HideBadge();
        IsOpen = true;
        SceneObject.SetActive(true);
        OnOpened();
    }

    public void Close()
    {
        PauseService.Unregister(this);
        SceneObject.SetActive(false);
        bool wasOpen = IsOpen;
        IsOpen = false;
        RefreshBadge();
        OnClosed();
        if (wasOpen && AppData != null)
            Phone?.RaiseSignal(AppData.CloseSignal);
    }

    /// <summary>Lit exactly while an unread notification carries one of the app's tags; an app without tags leaves its badge alone.</summary>
    public void RefreshBadge()
    {
        if (AppData is not { BadgeTags.Count: > 0 } data || Icon is null)
            return;
        if (notifications != null && data.BadgeTags.Any(notifications.HasUnread))
            Icon.ShowBadge();
        else
            Icon.HideBadge();
    }

    public void OnPause() => IsPaused = true;

    public void OnUnpause() => IsPaused = false;

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    protected abstract void OnOpened();

    protected abstract void OnClosed();
}
