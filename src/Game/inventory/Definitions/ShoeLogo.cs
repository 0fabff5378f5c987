namespace InventorySystem;

/// <summary>A logo that can go on a shoe part: its button sprite and the object template that shows it on the shoe.</summary>
public sealed record ShoeLogo
{
    public string Sprite { get; init; } = "";

    /// <summary>The template of the logo's colour-setter object, by resource path.</summary>
    public string Template { get; init; } = "";
}
