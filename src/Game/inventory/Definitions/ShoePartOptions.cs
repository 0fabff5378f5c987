namespace InventorySystem;

/// <summary>What the player may choose for one part of a shoe model; designs store indexes into these lists.</summary>
public sealed record ShoePartOptions
{
    /// <summary>The translation key of the part's label (the title of its colour tab).</summary>
    public string Title { get; init; } = "";

    public string Subtitle { get; init; } = "";

    public int DefaultColorIndex { get; init; }

    public IReadOnlyList<Colour> Colors { get; init; } = [];

    public bool TexturesEnabled { get; init; }

    public int DefaultTextureIndex { get; init; }

    /// <summary>Ids into the icon library's cleats textures.</summary>
    public IReadOnlyList<int> TextureIds { get; init; } = [];

    public bool LogosEnabled { get; init; }

    /// <summary>-1 is no logo.</summary>
    public int DefaultLogoIndex { get; init; } = -1;

    public IReadOnlyList<ShoeLogo> Logos { get; init; } = [];

    public int DefaultLogoColorIndex { get; init; }

    public IReadOnlyList<Colour> LogoColors { get; init; } = [];
}
