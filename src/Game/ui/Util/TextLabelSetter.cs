namespace UI.Util;

/// <summary>Upper-cases the text on its object one frame later (after other set-up wrote it), in the current language's culture.</summary>
public sealed class TextLabelSetter : Component
{
    private UIText? text;

    public void SetUpperCase() => Later(null);

    public void SetUpperCase(string value) => Later(value);

    private void Later(string? value) => Apply(value).Forget($"upper-casing {SceneObject.Name}");

    private async Task Apply(string? value)
    {
        await Wait.NextFrame(DestroyCancellation);
        text ??= GetComponent<UIText>();
        if (text != null)
            text.Text = (value ?? text.Text).ToUpper(Localization.Culture);
    }
}
