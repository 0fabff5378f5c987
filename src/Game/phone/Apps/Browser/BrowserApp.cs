namespace Quarn.PhoneSystem;

/// <summary>
/// The phone's browser of local pages: an address typed or a link followed opens its page, or flashes the screen when
/// there is none; each page shown goes on the history that the back key walks, and an address the browser was sent to
/// without a page of its own shows "404".
/// </summary>
public sealed class BrowserApp : PhoneApp
{
    public const string AppId = "browserApp";
    public const string HomeAddress = "home";
    public const string NotFoundAddress = "404";
    public const string OpenSignal = "BrowserOpen";
    public const string ClosedSignal = "BrowserClosed";

    public UIInputField? AddressField;
    public SceneObject? PageContainer;
    public UIButton? GoButton;
    public UIButton? BackButton;
    public UIButton? HomeButton;
    public Func<SceneObject, BrowserPageAsset, BrowserPage>? PageTemplate;

    private readonly Dictionary<string, BrowserPage> views = new(StringComparer.Ordinal);
    private readonly List<string> history = [];
    private IReadOnlyList<BrowserPageAsset> pages = [];
    private bool listening;

    /// <summary>The addresses shown, oldest first; the last is on screen.</summary>
    public IReadOnlyList<string> History => history;

    public string? CurrentAddress => history.Count > 0 ? history[^1] : null;

    public IReadOnlyList<BrowserPageAsset> Pages => pages;

    public override void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        base.Initialize(appData, icon, phone);
        BrowserTemplate.Build(this);
        if (GoButton != null)
            GoButton.Clicked += Go;
        if (BackButton != null)
            BackButton.Clicked += Back;
        if (HomeButton != null)
            HomeButton.Clicked += Home;
        views.Clear();
        history.Clear();
        pages = BrowserPageSet.Load();
        Navigate(HomeAddress);
    }

    /// <summary>Lower case, without schemes, "www." and spaces, so that every way of typing an address finds its page.</summary>
    public static string Normalize(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        return url.ToLowerInvariant()
            .Replace("https://", "", StringComparison.Ordinal)
            .Replace("http://", "", StringComparison.Ordinal)
            .Replace("www.", "", StringComparison.Ordinal)
            .Replace(" ", "", StringComparison.Ordinal);
    }

    /// <summary>Opens the page of <paramref name="url"/>; an address without a page only flashes the screen.</summary>
    public void Submit(string url)
    {
        string address = Normalize(url ?? "");
        if (Find(address) is not { Blocks: not null })
        {
            Phone?.FlashScreen(1f);
            return;
        }

        HideAll();
        Navigate(address);
    }

    /// <summary>Shows the page of <paramref name="url"/> (or "404") and puts it on the history.</summary>
    public void Navigate(string url)
    {
        if (!views.TryGetValue(url, out var view) && (view = Create(url)) is null)
        {
            if (!views.TryGetValue(NotFoundAddress, out view) && (view = Create(NotFoundAddress)) is null)
            {
                Log.Error($"The browser has no '{NotFoundAddress}' page to show for '{url}'.");
                return;
            }

            url = NotFoundAddress;
        }

        view.Show();
        history.Add(url);
        SetAddress(url);
    }

    public void Back()
    {
        if (history.Count <= 1)
            return;
        if (views.TryGetValue(history[^1], out var last))
            last.Hide();
        history.RemoveAt(history.Count - 1);
        if (views.TryGetValue(history[^1], out var shown))
            shown.Show();
        SetAddress(history[^1]);
    }

    public void Home()
    {
        HideAll();
        history.Clear();
        Navigate(HomeAddress);
    }

    /// <summary>Submits what the address field holds.</summary>
    public void Go() => Submit(AddressField?.Text ?? "");

    protected override void OnOpened()
    {
        if (AddressField != null && !listening)
            AddressField.Submitted += Submit;
        listening = true;
        Phone?.RaiseSignal(OpenSignal);
    }

    protected override void OnClosed()
    {
        if (AddressField != null && listening)
            AddressField.Submitted -= Submit;
        listening = false;
        Phone?.RaiseSignal(ClosedSignal);
    }

    private BrowserPageAsset? Find(string address) =>
        pages.FirstOrDefault(p => string.Equals(p.Address, address, StringComparison.Ordinal));

    private BrowserPage? Create(string address)
    {
        if (Find(address) is not { Blocks: not null } asset || PageContainer is null || PageTemplate is null)
            return null;
        var view = PageTemplate(PageContainer, asset);
        view.Bind(this, address);
        views[address] = view;
        return view;
    }

    private void HideAll()
    {
        foreach (string address in history)
        {
            if (views.TryGetValue(address, out var view))
                view.Hide();
        }
    }

    private void SetAddress(string address)
    {
        if (AddressField != null)
            AddressField.Text = address == HomeAddress ? "" : address;
    }
}
