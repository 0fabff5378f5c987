namespace Varlone;

/// <summary>Opens its web address in the system's browser when its button is clicked; anything but an http or https address is refused with a log line.</summary>
public sealed class OpenUrlButton : Component
{
    public string address = "";

    protected override void Start()
    {
        if (GetComponent<UIButton>() is { } button)
            button.Clicked += Open;
    }

    public void Open()
    {
        if (string.IsNullOrWhiteSpace(address))
            return;
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"{SceneObject.Name}: \"{address}\" is not a web address; nothing is opened");
            return;
        }

        Engine.Loop.EngineLoop.Current?.Backend.Window.OpenWebAddress(uri);
    }
}
