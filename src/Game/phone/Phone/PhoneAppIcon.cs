namespace Quarn.PhoneSystem;

/// <summary>One app's icon on the home: a click opens the app; its badge says the app has unread news.</summary>
public sealed class PhoneAppIcon : Component
{
    public UIButton? Button;
    public SceneObject? Badge;

    public PhoneController? Phone { get; private set; }

    public PhoneAppDefinition? AppData { get; private set; }

    public bool IsBadgeShown => Badge?.ActiveSelf ?? false;

    public void Bind(PhoneController phone, PhoneAppDefinition appData)
    {
        Phone = phone;
        AppData = appData;
        if (Button != null)
            Button.Clicked += OnClicked;
    }

    public void ShowBadge() => Badge?.SetActive(true);

    public void HideBadge() => Badge?.SetActive(false);

    protected override void OnDestroy()
    {
        if (Button != null)
            Button.Clicked -= OnClicked;
    }

    private void OnClicked()
    {
        if (AppData != null)
            Phone?.OpenApp(AppData.AppId);
    }
}
