namespace Quarn.PhoneSystem;

/// <summary>
/// One local page of the browser, read from content: its address ("home" and "404" are the browser's own), its title
/// and description keys, whether it is a bookmark, an accent colour, and the blocks its view is made of. A page
/// without blocks has no view: typing its address flashes the screen.
/// </summary>
public sealed record BrowserPageAsset
{
    public string Address { get; init; } = "";

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public bool Bookmarked { get; init; }

    public string Colour { get; init; } = "";

    public IReadOnlyList<BrowserPageBlock>? Blocks { get; init; }
}

/// <summary>One part of a page, top to bottom: a banner, a heading, a paragraph or a link to <see cref="Url"/>.</summary>
public sealed record BrowserPageBlock(BrowserBlockStyle Style, string Text, string? Url = null);

public enum BrowserBlockStyle
{
    Banner = 0,
    Heading = 1,
    Text = 2,
    Link = 3,
}
