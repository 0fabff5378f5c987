using Managers;
using UI;
using UI.Audio;
using UI.Input;

namespace Quarn.PhoneSystem.NotificationCentre;

/// <summary>
/// The HUD's notification centre. Ten times a second of scaled time it asks the notification service for the next due
/// record and shows it as a sliding toast over the banner, which delivers it; older toasts move up the stack. The
/// "Notification" shortcut opens the delivered history as a list of cards, which marks them read; a record falling due
/// meanwhile joins the top of the list, marked new. Nothing is delivered while the player's HUD is not up. Each toast
/// sounds its level; the open list scrolls with the wheel; a pause of the game closes it and holds the shortcut.
/// </summary>
public sealed class NotificationListPanel : ActivatedPanel, IPausable
{
    public const string PanelId = nameof(NotificationListPanel);
    public const float PollInterval = 0.1f; // seconds of scaled time
    private const float RestackInterval = 0.25f; // seconds of real time
    public const float CardStagger = 0.075f; // seconds between the cards of the opened list
    public const float StackStep = 1.1f; // an older toast moves up by this many of its heights

    private readonly List<NotificationToast> stack = [];
    private readonly Stack<NotificationToast> toastPool = [];
    private readonly List<NotificationCard> liveCards = [];
    private readonly Stack<NotificationCard> cardPool = [];
    private readonly List<(NotificationCard Card, float Delay)> entering = [];
    private INotificationManager? notifications;
    private IUIManager? ui;
    private float sinceRestack;
    private Vector2 restingOrigin;
    private InputAction? shortcut;
    private InputAction? scrollAction;
    private IAudioManager? audio;
    private float sincePoll;

    public Func<Transform, NotificationToast>? ToastTemplate { get; set; }

    public Func<Transform, NotificationCard>? CardTemplate { get; set; }

    public Transform? ToastParent { get; set; }

    public NotificationBanner? Banner { get; set; }

    public SceneObject? List { get; set; }

    public Transform? ListContent { get; set; }

    /// <summary>The open list's scroll view, moved by the wheel a card at a time.</summary>
    public UIScrollView? ListScroll { get; set; }

    public float ScrollStep { get; set; } = 76f;

    public bool IsPaused { get; set; }

    /// <summary>Where a new toast rests: the banner's anchored position.</summary>
    public Vector2 ToastOrigin { get; set; }

    /// <summary>A toast's size in reference pixels, for finding a place where the stack covers no other panel.</summary>
    public Vector2 ToastSize { get; set; } = new(460, 76);

    public bool BannerEnabled { get; private set; } = true;

    public bool IsExpanded { get; private set; }

    public override UIKind Kind => UIKind.Popup;

    public override string Id => PanelId;

    /// <summary>The toasts on screen, oldest first.</summary>
    public IReadOnlyList<NotificationToast> Toasts => stack;

    /// <summary>The cards of the opened list, top first.</summary>
    public IEnumerable<NotificationCard> ListCards => liveCards.OrderBy(c => c.SceneObject.Transform.SiblingIndex);

    public override void Initialize()
    {
        notifications = ServiceLocator.Get<INotificationManager>();
        ui = ServiceLocator.Get<IUIManager>();
        audio = ServiceLocator.Get<IAudioManager>();
        var input = ServiceLocator.Get<IInputManager>();
        shortcut ??= input?.FindAction("Shortcuts", "Notification");
        // A copy: the UI map is off while the player walks, and the list scrolls all the same.
        scrollAction ??= input?.FindAction("UI", "ScrollWheel")?.Clone();
    }

    public void OnPause()
    {
        IsPaused = true;
        Collapse();
    }

    public void OnUnpause() => IsPaused = false;

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    public override void Show()
    {
        Banner?.Refresh();
        ShowBanner();
        if (shortcut != null)
        {
            shortcut.Performed -= OnShortcut;
            shortcut.Performed += OnShortcut;
        }

        RegisterPausable();
        base.Show();
    }

    public override void Hide()
    {
        Stop();
        base.Hide();
    }

    public override void HideSilently()
    {
        Stop();
        base.HideSilently();
    }

    /// <summary>Minigames turn the banner off while they run; toasts still come.</summary>
    public void SetEnabled(bool value)
    {
        if (value == BannerEnabled)
            return;
        if (!value)
            HideBanner();
        BannerEnabled = value;
    }

    public void Toggle()
    {
        if (IsExpanded)
            Collapse();
        else
            Expand();
    }

    public void Expand()
    {
        if (IsExpanded || notifications is null)
            return;
        HideBanner();
        ClearToasts();
        IsExpanded = true;
        List?.SetActive(true);
        ListScroll?.SetOffset(Vector2.Zero);
        if (scrollAction != null)
        {
            scrollAction.Performed -= OnScroll;
            scrollAction.Performed += OnScroll;
            scrollAction.Enable();
        }

        var records = notifications.GetBySeen(true); // newest first
        for (int i = 0; i < records.Count; i++)
        {
            var card = TakeCard();
            if (card is null)
                break;
            card.SceneObject.Transform.SetAsLastSibling();
            if (records[i].Id is { } id)
                notifications.MarkRead(id);
            card.Bind(records[i], notifications, isNew: false);
            card.SceneObject.SetActive(false);
            entering.Add((card, (records.Count - i) * CardStagger)); // the newest, on top, comes in last
        }
    }

    public void Collapse()
    {
        if (!IsExpanded)
            return;
        IsExpanded = false;
        entering.Clear();
        if (scrollAction != null)
        {
            scrollAction.Disable();
            scrollAction.Performed -= OnScroll;
        }

        foreach (var card in liveCards)
        {
            card.SceneObject.SetActive(false);
            cardPool.Push(card);
        }

        liveCards.Clear();
        List?.SetActive(false);
        Banner?.Refresh();
    }

    /// <summary>One poll: at most one due record reaches the player.</summary>
    public void Poll()
    {
        if (notifications is null || !HudIsUp())
            return;
        var next = notifications.GetNextDue();
        if (IsExpanded)
        {
            if (next != null)
                AddToList(next);
            return;
        }

        stack.RemoveAll(t => t.SceneObject.IsDestroyed || !t.SceneObject.ActiveSelf);
        if (next != null)
        {
            // With no clear place for one more toast the record waits, due, for the next poll.
            if (ClearOrigin(stack.Count + 1) is { } origin)
                ShowToast(next, origin);
            return;
        }

        if (!BannerEnabled || stack.Count > 0)
            HideBanner();
        else
            ShowBanner();
    }

    protected override void Update()
    {
        sincePoll += Time.Delta;
        if (sincePoll > PollInterval)
        {
            sincePoll = 0f;
            Poll();
        }

        // On the real clock: a panel may open over the toasts while the game's time stands still.
        sinceRestack += Time.UnscaledDelta;
        if (sinceRestack > RestackInterval)
        {
            sinceRestack = 0f;
            stack.RemoveAll(t => t.SceneObject.IsDestroyed || !t.SceneObject.ActiveSelf);
            Restack(stack.Count);
        }

        for (int i = entering.Count - 1; i >= 0; i--)
        {
            var (card, delay) = entering[i];
            delay -= Time.Delta;
            if (delay > 0f)
            {
                entering[i] = (card, delay);
                continue;
            }

            card.SceneObject.SetActive(true);
            entering.RemoveAt(i);
        }
    }

    protected override void OnDestroy()
    {
        if (shortcut != null)
            shortcut.Performed -= OnShortcut;
        scrollAction?.Disable();
        UnregisterPausable();
    }

    private void Stop()
    {
        if (shortcut != null)
            shortcut.Performed -= OnShortcut;
        Collapse();
        ClearToasts();
        UnregisterPausable();
    }

    private void OnScroll(InputActionContext context)
    {
        if (ListScroll is null)
            return;
        float y = context.ReadValue<Vector2>().Y;
        if (y != 0f)
            ListScroll.SetOffset(new Vector2(ListScroll.Offset.X, ListScroll.Offset.Y - (MathF.Sign(y) * ScrollStep)));
    }

    // Toasts and the banner belong to the world's HUD: in a menu, a cut-scene or a minigame without it, records wait.
    private bool HudIsUp() => ui is { } manager && manager.HasUI(UIIds.PlayerHud) && manager.GetUI(UIIds.PlayerHud).IsOpen;

    private void OnShortcut(InputActionContext context)
    {
        if (!IsPaused)
            Toggle();
    }

    private void ShowToast(NotificationData record, Vector2 origin)
    {
        HideBanner();
        var toast = TakeToast();
        if (toast?.Card is not { Rect: { } rect } card)
            return;
        stack.Remove(toast); // the pool can hand back a toast still listed
        card.Bind(record, notifications, isNew: false);
        stack.Add(toast);
        Place(origin);

        toast.Show();
        audio?.PlayOneShot(record.Level.ToString());
        if (record.Id is { } id)
            notifications?.Deliver(id);
    }

    // The newest toast at the origin, each older one a step above the one after it.
    private void Place(Vector2 origin)
    {
        restingOrigin = origin;
        for (int i = stack.Count - 1; i >= 0; i--)
        {
            if (stack[i].Card?.Rect is { } shown)
                stack[i].RestAt(origin - new Vector2(0f, shown.SizeDelta.Y * StackStep * (stack.Count - 1 - i)));
        }
    }

    // A panel opened over the toasts moves them to a clear place, when there is one.
    private void Restack(int count)
    {
        if (count > 0 && !IsClear(restingOrigin, count) && ClearOrigin(count) is { } clear)
            Place(clear);
    }

    // The banner's place unless a stack of count toasts would cover another panel there; else the first clear place
    // going up the middle, then up the left and the right edges and between; null when there is none.
    private Vector2? ClearOrigin(int count)
    {
        if (EngineLoop.Current is null || SceneObject.GetComponent<Canvas>() is not { } canvas)
            return ToastOrigin;
        float top = canvas.ReferenceSize.Y - 100f; // below the top bar
        foreach (float x in (float[])[0f, -700f, 700f, -350f, 350f])
        {
            for (float y = ToastOrigin.Y; y - StackHeight(count) > -top; y -= ToastSize.Y / 2f)
            {
                var origin = new Vector2(x + ToastOrigin.X, y);
                if (IsClear(origin, count))
                    return origin;
            }
        }

        return null;
    }

    private float StackHeight(int count) => ToastSize.Y * (1f + (StackStep * (count - 1)));

    private bool IsClear(Vector2 origin, int count)
    {
        if (EngineLoop.Current is not { } loop || SceneObject.GetComponent<Canvas>() is not { } canvas)
            return true;
        var screen = loop.Backend.Window.Size;
        float scale = canvas.ScaleFor(screen);
        float height = StackHeight(count);
        var centre = new Vector2(screen.X / 2f, screen.Y) + (origin * scale);
        var area = new ScreenRect(centre - (new Vector2(ToastSize.X / 2f, height - (ToastSize.Y / 2f)) * scale), new Vector2(ToastSize.X, height) * scale);
        return loop.UI.Canvases.IsClear(area, screen, canvas);
    }

    private void AddToList(NotificationData record)
    {
        if (record.Id is not { } id || notifications is null)
            return;
        notifications.Deliver(id);
        notifications.MarkRead(id);
        if (TakeCard() is not { } card)
            return;
        card.Bind(record, notifications, isNew: true);
        card.SceneObject.Transform.SetAsFirstSibling();
        card.SceneObject.SetActive(true);
    }

    private NotificationToast? TakeToast()
    {
        if (toastPool.Count > 0)
            return toastPool.Pop();
        if (ToastTemplate?.Invoke(ToastParent ?? SceneObject.Transform) is not { } toast)
            return null;
        toast.Finished += ReturnToast;
        return toast;
    }

    private void ReturnToast(NotificationToast toast)
    {
        toast.SceneObject.SetActive(false);
        stack.Remove(toast);
        if (!toastPool.Contains(toast))
            toastPool.Push(toast);
    }

    private void ClearToasts()
    {
        foreach (var toast in stack.ToArray())
        {
            toast.Stop();
            ReturnToast(toast);
        }

        stack.Clear();
    }

    private NotificationCard? TakeCard()
    {
        var card = cardPool.Count > 0 ? cardPool.Pop() : CardTemplate?.Invoke(ListContent ?? SceneObject.Transform);
        if (card is null)
            return null;
        liveCards.Add(card);
        card.SceneObject.SetActive(true);
        return card;
    }

    private void HideBanner() => Banner?.SceneObject.SetActive(false);

    private void ShowBanner()
    {
        if (BannerEnabled && Banner is { } banner && !banner.SceneObject.ActiveSelf)
            banner.SceneObject.SetActive(true); // its enable refreshes it
    }
}
