namespace Casino;

/// <summary>Paints the felt's picture for its wheel, again whenever the language changes the words on it.</summary>
public sealed class RouletteFeltPicture : Component
{
    public RouletteWheel wheel = RouletteWheel.European;

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Paint;
        Paint();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Paint;

    private void Paint()
    {
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.Texture = RouletteFelt.Paint(wheel);
    }
}
