/*
 * Follows the phone's browser from typed text to shown page: an address is normalized, looked up
 * among the pages and, if found, put on the history that the back button walks. The main test is
 * one long session in which each step builds on the history left by the step before, so its order
 * matters. Pages are checked as children of the page container, of which one should be active at a
 * time. A last test compares the links of all pages with the known addresses.
 */
using Engine.Input;
using Game.Tests.Core;
using Game.Tests.World;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Apps;

/// <summary>The browser's addresses, its history and its page for addresses that lead nowhere.</summary>
public sealed class BrowserAppTests
{
    private const string Club = "sportingfarstad.com";
    private const string Shop = "kickandco.shop";

    [Theory]
    [InlineData("sportingfarstad.com", Club)]              // already plain
    [InlineData("SportingFarstad.COM", Club)]              // capitals
    [InlineData("https://www.sportingfarstad.com", Club)]  // scheme and www
    [InlineData("http://sporting farstad .com", Club)]     // spaces
    [InlineData("www.www.x.com", "x.com")]                  // every "www." goes, not only the first
    [InlineData("", "")]
    public void AddressesAreNormalizedBeforeTheyAreLookedUp(string typed, string address) =>
        Assert.Equal(address, BrowserApp.Normalize(typed));

    [Fact]
    public void PagesGoOnTheHistoryThatBackWalksAndAnAddressWithoutAPageOnlyFlashes()
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var browser = PlayerPhone.App<BrowserApp>(phone);
        KeyPress.Tap(town.Host, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, BrowserApp.AppId);
        Assert.Equal([BrowserApp.HomeAddress], browser.History);
        Assert.Equal("", browser.AddressField!.Text); // the home page shows no address

        PointerPress.Press(town.Host, browser.BackButton!); // one page: nothing to go back to
        Assert.Equal([BrowserApp.HomeAddress], browser.History);

        // The field needs the focus before text is typed, and the step lets the typed text arrive
        // before Go is pressed. The later addresses are confirmed with Enter instead, so both ways
        // in are covered.
        Core.Text.PlayerTextCases.Focus(town.Host, browser.AddressField);
        town.Host.Input.Type("HTTPS://www.SportingFarstad.com");
        town.Host.Step();
        PointerPress.Press(town.Host, browser.GoButton!);
        PointerPress.TypeAndEnter(town.Host, browser.AddressField, Shop);
        PointerPress.TypeAndEnter(town.Host, browser.AddressField, Club); // a page seen before goes on again
        // Entries are not merged: Club stands twice because it was visited twice, with Shop
        // between.
        Assert.Equal([BrowserApp.HomeAddress, Club, Shop, Club], browser.History);
        Assert.Equal(Club, browser.AddressField.Text);
        Assert.Equal(1, ShownPages(browser));

        PointerPress.TypeAndEnter(town.Host, browser.AddressField, "nowhere.example");
        // The flash is looked at a few frames in, while the overlay is still visible.
        town.Host.Step(8);
        Assert.True(phone.FlashOverlay!.Alpha > 0f);
        // A failed lookup from the address field leaves the history at its four entries and the
        // current page in place.
        Assert.Equal(4, browser.History.Count);
        Assert.Equal(Club, browser.CurrentAddress);
        Assert.Equal("nowhere.example", browser.AddressField.Text); // the typed address stays, to be mended

        // Back drops the last entry, so home, Club, Shop, Club becomes home, Club, Shop. It also
        // replaces the mistyped text that was left in the field.
        PointerPress.Press(town.Host, browser.BackButton!);
        Assert.Equal(Shop, browser.CurrentAddress);
        Assert.Equal(Shop, browser.AddressField.Text);
        Assert.True(Page(browser, Shop).ActiveSelf);
        Assert.Equal(1, ShownPages(browser));

        // Navigate treats an unknown address differently from the address field: it moves to the
        // not-found page instead of staying and flashing.
        browser.Navigate("nowhere.example"); // sent there without a page of its own
        Assert.Equal(BrowserApp.NotFoundAddress, browser.CurrentAddress);
        Assert.Equal(BrowserApp.NotFoundAddress, browser.AddressField.Text);

        PointerPress.Press(town.Host, browser.HomeButton!);
        // Home starts the history over with a single entry rather than adding one on top.
        Assert.Equal([BrowserApp.HomeAddress], browser.History);
        Assert.Equal(1, ShownPages(browser));
        Assert.Equal("", browser.AddressField.Text);
    }

    [Fact]
    public void EveryLinkOfEveryPageLeadsToAPage()
    {
        using var town = TownCareer.StartInHome();
        var browser = PlayerPhone.App<BrowserApp>(PlayerPhone.Get());
        var addresses = browser.Pages.Select(p => p.Address).ToHashSet(StringComparer.Ordinal);
        Assert.Contains(BrowserApp.HomeAddress, addresses);
        Assert.Contains(BrowserApp.NotFoundAddress, addresses);
        var links = browser.Pages.SelectMany(p => p.Blocks ?? []).Where(b => b.Style == BrowserBlockStyle.Link).ToList();
        Assert.NotEmpty(links);
        // Links go through the same normalizing as typed text, so a page may write its link with a
        // scheme or capitals and still match. The set itself compares exactly.
        Assert.All(links, l => Assert.Contains(BrowserApp.Normalize(l.Url ?? ""), addresses));
    }

    /// <summary>
    /// Pages are found by object name, "Page " and the address. Single throws if the page is
    /// missing or exists twice, so a change to that naming breaks the tests here.
    /// </summary>
    private static Engine.Scenes.SceneObject Page(BrowserApp browser, string address) =>
        browser.PageContainer!.Transform.Children.Single(c => c.SceneObject.Name == "Page " + address).SceneObject;

    private static int ShownPages(BrowserApp browser) => browser.PageContainer!.Transform.Children.Count(c => c.SceneObject.ActiveSelf);
}
