namespace Quarn.PhoneSystem;

/// <summary>The view of one page, bound to its browser; its links submit their address to it.</summary>
public class BrowserPage : Component
{
    public BrowserApp? Browser { get; private set; }

    public string Address { get; private set; } = "";

    public virtual void Bind(BrowserApp browser, string address)
    {
        Browser = browser;
        Address = address;
    }

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    public void OpenUrl(string url) => Browser?.Submit(url);
}
