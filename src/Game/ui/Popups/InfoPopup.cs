using Managers;

namespace UI;

/// <summary>
/// The one shared panel that shows an explanatory popup of the <see cref="PopupDatabase"/> in its content area.
/// While it is open the game and a running game clock are paused, the cursor is free and "UIPanelGroup" is pushed, whose
/// exit key closes it as its close button does; these are taken when it opens and released exactly once when it is hidden,
/// whichever way. Opening another popup meanwhile swaps the content.
/// </summary>
public sealed class InfoPopup : ActivatedPanel
{
    private ModalHold? modal;

    public const string DefaultId = "InfoPopupUI";

    private Transform? contentRoot;
    private UIButton? closeButton;
    private SignalBusService? signalBus;

    public UIKind PanelKind { get; init; } = UIKind.Popup;

    public string UiId { get; init; } = DefaultId;

    public override UIKind Kind => PanelKind;

    public override string Id => UiId;

    /// <summary>The content object shown now, or null.</summary>
    public SceneObject? Content { get; private set; }

    /// <summary>Wires the area the content is built under and the close button.</summary>
    public void Bind(Transform content, UIButton close)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(close);
        contentRoot = content;
        closeButton = close;
    }

    public override void Initialize()
    {
        if (closeButton != null)
        {
            closeButton.Clicked -= Close;
            closeButton.Clicked += Close;
        }

        signalBus = ServiceLocator.Get<SignalBusService>();
        signalBus?.SubscribeTo<ReturnedToMainMenuSignal>(OnReturnedToMainMenu);
    }

    /// <summary>Shows the popup stored under <paramref name="popupId"/>; an unknown id shows nothing and changes nothing.</summary>
    public void ShowPopup(string popupId)
    {
        if (PopupDatabase.GetPopup(popupId) is { } template)
            ShowContent(template);
    }

    /// <summary>Shows the template at <paramref name="template"/>, replacing what is shown.</summary>
    public void ShowContent(string template)
    {
        // A popup hidden by the UI manager keeps its content; clearing it here keeps two pages from stacking up.
        ClearContent();
        if (!IsOpen)
        {
            Show();
            Hold.Take();
        }

        if (contentRoot != null)
            Content = Resources.Instantiate(template, contentRoot);
        // A page that grants a platform item grants it on the press of the popup's button.
        if (Content?.GetComponent<UI.Widgets.PlatformItemGranter>() is { Button: null } granter)
            granter.Button = closeButton;
    }

    /// <summary>Hides the popup, removes its content and releases what it holds.</summary>
    public void Close()
    {
        Hide();
        ClearContent();
    }

    public override void Hide()
    {
        base.Hide();
        Hold.Release();
    }

    public override void HideSilently() => Hide();

    protected override void OnDestroy()
    {
        signalBus?.UnsubscribeFrom<ReturnedToMainMenuSignal>(OnReturnedToMainMenu);
        if (closeButton != null)
            closeButton.Clicked -= Close;
        Hold.Release();
    }




    private void ClearContent()
    {
        Content = null;
        if (contentRoot is null)
            return;
        for (int i = contentRoot.Children.Count - 1; i >= 0; i--)
            SceneObject.Destroy(contentRoot.Children[i].SceneObject);
    }

    private void OnReturnedToMainMenu(ref ReturnedToMainMenuSignal signal)
    {
        if (IsOpen)
            Close();
    }

    private ModalHold Hold => modal ??= new ModalHold(this, Close);
}
