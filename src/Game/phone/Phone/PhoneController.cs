using Managers;
using UI;
using UI.Input;
using UI.Radial;

namespace Quarn.PhoneSystem;

/// <summary>
/// The player's phone, one panel for the whole career: taken out with its key or from the radial menu, put away with
/// the key or the exit action. It opens on the lock screen; the home lists the installed apps, which open on a stack
/// (newest on top) and close with the back action or with the phone. The player holding it lends it controls and
/// says when it is blocked; without a holder it stays in the pocket. The radial menu offers it while a world with a
/// holder is up, locked while it is blocked.
/// </summary>
public sealed class PhoneController : ActivatedPanel, IRadialMenuOption, IPlayerPhone
{
    public const string PanelId = RadialMenuManager.PhonePanelId;

    /// <summary>The quest signal group of the phone and its apps.</summary>
    public const string SignalGroup = "Phone";
    public const string OpenSignal = "PhoneOpen";
    public const string CloseSignal = "PhoneClose";

    public SceneObject? LockScreenRoot;
    public SceneObject? HomeScreen;
    public SceneObject? NoAppsHint;
    public Transform? IconParent;
    public Transform? AppParent;
    public Transform? PopupParent;

    /// <summary>Where the phone's banners are placed, over the apps and the lock screen.</summary>
    public Transform? NotificationParent;

    /// <summary>Makes a banner view of each style under the given parent.</summary>
    public Dictionary<PhoneNotificationStyle, Func<Transform, PhoneNotificationView>> NotificationViewTemplates { get; } = [];
    public PhonePopupSet? PopupSet;
    public CanvasGroup? FlashOverlay;

    /// <summary>The phone's body, which slides up into view as it is taken out and down out of it as it is put away.</summary>
    public UIRect? Body;

    /// <summary>Bounces when an app is closed with the back action.</summary>
    public UIRect? Notch;

    /// <summary>Seconds of the slide in and out.</summary>
    public const float SlideSeconds = 0.25f;
    public UIButton? BackButton;
    public UIButton? UnlockButton;
    public UIButton? PutAwayButton;
    public PhoneLockScreen? LockScreen;
    public Func<Transform, PhoneAppDefinition, PhoneAppIcon>? IconTemplate;

    /// <summary>Lock conditions besides the holder's: any that reports locked keeps the phone in the pocket.</summary>
    public List<IRadialItemLockCondition> Blockers { get; } = [];

    private readonly List<PhoneApp> installedApps = [];
    private readonly List<PhoneApp> openApps = [];
    private readonly List<PhoneAppDefinition> definitions = [];
    private IInputManager? input;
    private InputAction? phoneAction;
    private InputAction? exitAction;
    private InputAction? backAction;
    private InputAction? closeAction;
    private bool inputBound;
    private string? inputCommandId;
    private bool blocked;
    private bool cursorFreed;
    private PhoneDirectory? directory;
    private bool directoryRegistered;
    private Sequence? flashSequence;
    private Tween? slide;
    private Sequence? notchBounce;
    private Vector2 restingPosition;
    private bool restingKnown;
    private bool closing;
    private bool initialized;
    private bool catalogueInstalled;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => PanelId;

    /// <summary>The player holding the phone while a world with one is loaded.</summary>
    public IPhoneOwner? Owner { get; private set; }

    /// <summary>The installed apps; the catalogue's are installed at the first look.</summary>
    public IReadOnlyList<PhoneApp> InstalledApps => Apps;

    private List<PhoneApp> Apps
    {
        get
        {
            InstallCatalogue();
            return installedApps;
        }
    }

    /// <summary>Out of the pocket; not while it slides away.</summary>
    public override bool IsOpen => base.IsOpen && !closing;

    /// <summary>Makes and keeps the popups over the phone's screen; made when the phone is set up.</summary>
    public PhonePopupManager? PopupManager { get; private set; }

    public PhoneCallService? CallService { get; private set; }

    /// <summary>The banners on the phone's own screen; made when the phone is set up.</summary>
    public PhoneNotificationCenter? NotificationService { get; private set; }

    private BankBanners? bankBanners;

    /// <summary>Apps opened and not yet closed, newest last; an app opened twice is listed twice.</summary>
    public IReadOnlyList<PhoneApp> OpenApps => openApps;

    /// <summary>Whether the lock screen covers the home.</summary>
    public bool IsLockScreenShown => LockScreenRoot?.ActiveSelf ?? false;

    public bool IsHomeShown => IsOpen && !IsLockScreenShown && openApps.Count == 0;

    public bool IsBackShown => BackButton?.SceneObject.ActiveSelf ?? false;

    /// <summary>Set by <see cref="BlockPhone"/>, by the holder or by a lock condition; blocking only stops opening.</summary>
    public bool IsBlocked => blocked || Owner is null || Owner.IsPhoneBlocked || Blockers.Any(b => b.IsLocked());

    string IRadialMenuOption.Label => RadialTexts.Phone[RadialMenuItem.KeyPrefix.Length..];

    string? IRadialMenuOption.Icon => null;

    bool IRadialMenuOption.IsLocked => IsBlocked;

    bool IRadialMenuOption.EvaluateLocked() => IsBlocked;

    void IRadialMenuOption.Select() => OpenPhone();

    public void Register() => ServiceLocator.Get<IRadialMenuManager>()?.Register(this);

    public void Unregister() => ServiceLocator.Get<IRadialMenuManager>()?.Unregister(this);

    /// <summary>Sets the phone up; the UI service calls it once. The catalogue's apps wait for <see cref="InstallCatalogue"/>.</summary>
    public override void Initialize()
    {
        initialized = true;
        NotificationService = new PhoneNotificationCenter(this);
        bankBanners = new BankBanners(this);
        PopupManager = new PhonePopupManager(this, RefreshBackButton, PopupSet);
        CallService = new PhoneCallService(this, PopupManager);
        if (BackButton != null)
            BackButton.Clicked += () => CloseTopApp(true);
        if (UnlockButton != null)
            UnlockButton.Clicked += Unlock;
        if (PutAwayButton != null)
            PutAwayButton.Clicked += ClosePhone;
        BackButton?.SceneObject.SetActive(false);
        LockScreen?.Activate();
    }

    /// <summary>
    /// Installs the catalogue's apps, their icons on the home, unless done already: the main menu has no use for them, so
    /// start-up leaves them until its menu is up; whatever reaches an app before then installs them at that moment.
    /// </summary>
    /// <returns>Whether they were installed now.</returns>
    public bool InstallCatalogue()
    {
        if (!initialized || catalogueInstalled)
            return false;
        catalogueInstalled = true;
        foreach (var definition in PhoneAppCatalog.Definitions)
            Install(definition);
        return true;
    }

    /// <summary>Adds an app to the home: its icon, and the app itself when the definition makes one.</summary>
    public void Install(PhoneAppDefinition definition)
    {
        InstallCatalogue();
        if (definitions.Exists(d => string.Equals(d.AppId, definition.AppId, StringComparison.Ordinal)))
            return;
        definitions.Add(definition);
        var icon = IconParent != null ? IconTemplate?.Invoke(IconParent, definition) : null;
        icon?.Bind(this, definition);
        NoAppsHint?.SetActive(false);
        if (definition.Create?.Invoke() is not { } app)
            return;
        var obj = new SceneObject(definition.AppId, AppParent ?? Transform);
        obj.AddComponent(app);
        obj.SetActive(false);
        app.Initialize(definition, icon, this);
        installedApps.Add(app);
    }

    /// <summary>The world with <paramref name="owner"/> is built: the phone's keys act and the holder may take it out.</summary>
    public void Activate(IPhoneOwner owner)
    {
        InstallCatalogue();
        Owner = owner;
        UnbindInput();
        if (exitAction != null)
            exitAction.Performed -= OnExit;
        input ??= ServiceLocator.Get<IInputManager>();
        phoneAction = input?.FindAction("Shortcuts", "Phone");
        exitAction = input?.FindAction("UI", "Exit");
        backAction = input?.FindAction("UI", "PreviousMenu");
        // The phone's input group leaves the shortcuts off; a copy of the key, on only while the phone is up, puts it away.
        closeAction?.Disable();
        closeAction = phoneAction?.Clone();
        if (exitAction != null)
            exitAction.Performed += OnExit;
        BindInput();
        Register();
        directory ??= PhoneDirectory.Load(); // read when the first world with a holder is built
        if (!directoryRegistered)
        {
            ServiceLocator.Register(directory);
            directoryRegistered = true;
        }
    }

    /// <summary>The world is torn down: apps close, the phone is put away and no longer answers its keys.</summary>
    public void Deactivate()
    {
        if (exitAction != null)
            exitAction.Performed -= OnExit;
        UnbindInput();
        UnregisterDirectory();
        NotificationService?.Clear();
        Unregister();
        CloseAllApps();
        if (IsOpen)
            ClosePhone();
        if (closing)
        {
            slide?.Kill();
            FinishClose();
        }
        closeAction?.Disable();
        closeAction = null;
        Owner = null;
    }

    public void BlockPhone() => blocked = true;

    public void UnblockPhone() => blocked = false;

    public override void Show() => OpenPhone();

    public override void Hide() => ClosePhone();

    public override void HideSilently()
    {
        if (IsOpen)
            ClosePhone();
    }

    public void OpenPhone()
    {
        if (IsBlocked || IsOpen)
            return;
        base.Show();
        SlideIn();
        LockScreenRoot?.SetActive(true);
        HomeScreen?.SetActive(true);
        Owner?.TakeControls();
        FreeCursor();
        ClockHold.Take(this);
        foreach (var app in Apps)
            app.RefreshBadge();
        LockScreen?.Refresh();
        inputCommandId = input?.PushInputGroup(InputGroupNames.UIPanelGroup);
        closeAction?.Enable();
        bankBanners?.Follow();
        RaiseSignal(OpenSignal);
    }

    public void ClosePhone()
    {
        if (!IsOpen)
            return;
        closeAction?.Disable();
        foreach (var app in openApps.Where(a => a.AppData?.CloseWithPhone == true).Distinct().ToList())
        {
            while (openApps.Contains(app))
                CloseApp(app, false);
        }

        CallService?.EndCall();
        // A thread opened from outside the messages app would stay over the home and keep its partner's notifications back.
        PopupManager?.CloseAll();
        Owner?.ReturnControls();
        bankBanners?.Stop();
        NotificationService?.Clear();
        ReleaseCursor();
        ClockHold.Release(this);
        input?.PopInputGroup(inputCommandId);
        inputCommandId = null;
        SlideOut();
        RaiseHidden();
        RaiseSignal(CloseSignal);
    }

    // Taken out again while it slides away, it comes back from where it is.
    private void SlideIn()
    {
        slide?.Kill();
        closing = false;
        if (Body is null)
            return;
        if (!restingKnown)
        {
            restingPosition = Body.AnchoredPosition;
            restingKnown = true;
        }

        if (Body.AnchoredPosition == restingPosition)
            Body.AnchoredPosition = OutOfView();
        slide = Body.AnchoredMoveTo(restingPosition, SlideSeconds).WithEase(Ease.OutCubic).UsingUnscaledTime().LinkTo(SceneObject);
    }

    // Put away, the phone answers nothing more; only its picture slides down before it goes.
    private void SlideOut()
    {
        slide?.Kill();
        if (Body is null || !restingKnown || Engine.Loop.EngineLoop.Current is null)
        {
            FinishClose();
            return;
        }

        closing = true;
        slide = Body.AnchoredMoveTo(OutOfView(), SlideSeconds).WithEase(Ease.InCubic).UsingUnscaledTime().LinkTo(SceneObject).OnComplete(FinishClose);
    }

    private void FinishClose()
    {
        slide = null;
        closing = false;
        if (Body != null && restingKnown)
            Body.AnchoredPosition = restingPosition;
        SceneObject.SetActive(false);
    }

    private Vector2 OutOfView() => restingPosition + new Vector2(0f, (Body?.SizeDelta.Y ?? 0f) + 120f);

    /// <summary>Shows a banner on the phone's screen.</summary>
    public void ShowNotification(IPhoneNotification notification) => NotificationService?.Show(notification);

    /// <summary>The lock screen gives way to the home.</summary>
    public void Unlock() => LockScreenRoot?.SetActive(false);

    public void OpenApp(string appId)
    {
        var app = Apps.Find(a => string.Equals(a.AppData?.AppId, appId, StringComparison.Ordinal));
        if (app?.AppData is not { } data)
        {
            if (definitions.Exists(d => string.Equals(d.AppId, appId, StringComparison.Ordinal)))
                FlashScreen(1f);
            else
                Log.Error("App not found");
            return;
        }

        Unlock();
        app.Open();
        openApps.Add(app);
        RefreshBackButton();
        if (data.OwnsInput)
            UnbindInput();
        // The camera takes the mouse for its shutter: the phone lets the cursor go until the camera closes.
        if (IsCameraApp(app))
            ReleaseCursor();
        HomeScreen?.SetActive(false);
    }

    /// <summary>Closes one entry of <paramref name="app"/>; the home shows again once none is open.</summary>
    public void CloseApp(PhoneApp app, bool withAnimation)
    {
        app.Close();
        if (withAnimation)
            PlayNotchBounce(0f);
        if (app.AppData?.OwnsInput == true)
            BindInput();
        int entry = openApps.LastIndexOf(app);
        if (entry >= 0)
            openApps.RemoveAt(entry);
        if (openApps.Count == 0)
            HomeScreen?.SetActive(true);
        RefreshBackButton();
        if (withAnimation && IsCameraApp(app))
            FreeCursor();
    }

    /// <summary>The back button shows while an app is open that allows it and no popup lies over the screen.</summary>
    public void RefreshBackButton() =>
        BackButton?.SceneObject.SetActive(openApps.Count > 0 && openApps[^1].AppData?.HideBackButton != true && PopupManager?.IsAnyPopupOpen() != true);

    /// <summary>After <paramref name="delay"/> seconds the notch swells a little and settles back.</summary>
    public void PlayNotchBounce(float delay)
    {
        if (Notch is not { } notch)
            return;
        notchBounce?.Kill();
        notch.Scale = Vector2.One;
        notchBounce = Tweens.Sequence()
            .AppendInterval(delay)
            .Append(Tweens.To(() => notch.Scale, v => notch.Scale = v, new Vector2(1.12f, 1.25f), 0.09f).WithEase(Ease.OutQuad))
            .Append(Tweens.To(() => notch.Scale, v => notch.Scale = v, Vector2.One, 0.16f).WithEase(Ease.OutBack))
            .LinkTo(notch.SceneObject);
    }

    /// <summary>The screen flashes white: up in a third of <paramref name="duration"/>, held, and down in a quarter.</summary>
    public void FlashScreen(float duration)
    {
        if (FlashOverlay is null)
            return;
        flashSequence?.Kill();
        FlashOverlay.SceneObject.SetActive(true);
        flashSequence = Tweens.Sequence()
            .Append(FlashOverlay.FadeTo(1f, duration / 3f))
            .AppendInterval(duration)
            .Append(FlashOverlay.FadeTo(0f, duration / 4f))
            .LinkTo(FlashOverlay.SceneObject);
    }

    public void CloseApp(string appId, bool withAnimation)
    {
        var app = Apps.Find(a => string.Equals(a.AppData?.AppId, appId, StringComparison.Ordinal));
        if (app != null && openApps.Contains(app))
            CloseApp(app, withAnimation);
    }

    public void CloseTopApp(bool withAnimation)
    {
        if (openApps.Count > 0)
            CloseApp(openApps[^1], withAnimation);
    }

    /// <summary>Closes every open app, newest first.</summary>
    public void CloseAllApps()
    {
        while (openApps.Count > 0)
            CloseApp(openApps[^1], false);
    }

    /// <summary>The back action: the top app closes; on the home the lock screen comes back.</summary>
    public void Back()
    {
        if (!IsOpen || PauseService.IsPaused)
            return;
        if (openApps.Count > 0)
        {
            // The camera hides the back button over its viewfinder, yet the back key still closes it.
            if (IsBackShown || IsCameraApp(openApps[^1]))
                CloseTopApp(true);
            return;
        }

        LockScreenRoot?.SetActive(true);
    }

    /// <summary>Raises (<see cref="SignalGroup"/>, <paramref name="signalId"/>) through the holder.</summary>
    public void RaiseSignal(string signalId) => Owner?.RaiseSignal(SignalGroup, signalId);

    protected override void OnDestroy()
    {
        if (exitAction != null)
            exitAction.Performed -= OnExit;
        UnbindInput();
        UnregisterDirectory();
        bankBanners?.Stop();
        closeAction?.Disable();
    }

    private void UnregisterDirectory()
    {
        if (directory != null && directoryRegistered)
            ServiceLocator.Unregister(directory);
        directoryRegistered = false;
    }

    private void BindInput()
    {
        if (inputBound)
            return;
        inputBound = true;
        if (phoneAction != null)
            phoneAction.Performed += OnPhoneKey;
        if (backAction != null)
            backAction.Performed += OnBack;
        if (closeAction != null)
            closeAction.Performed += OnCloseKey;
    }

    private void UnbindInput()
    {
        if (!inputBound)
            return;
        inputBound = false;
        if (phoneAction != null)
            phoneAction.Performed -= OnPhoneKey;
        if (backAction != null)
            backAction.Performed -= OnBack;
        if (closeAction != null)
            closeAction.Performed -= OnCloseKey;
    }

    // The key takes the phone out and puts it away; it waits while the game stands.
    private void OnPhoneKey(InputActionContext context)
    {
        if (PauseService.IsPaused)
            return;
        if (IsOpen)
            ClosePhone();
        else
            OpenPhone();
    }

    private void OnCloseKey(InputActionContext context) => ClosePhone();

    private void OnExit(InputActionContext context) => ClosePhone();

    private void OnBack(InputActionContext context) => Back();

    private static bool IsCameraApp(PhoneApp app) => string.Equals(app.AppData?.AppId, CameraApp.AppId, StringComparison.Ordinal);

    private void FreeCursor()
    {
        if (cursorFreed)
            return;
        cursorFreed = true;
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
    }

    private void ReleaseCursor()
    {
        if (!cursorFreed)
            return;
        cursorFreed = false;
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
    }
}
