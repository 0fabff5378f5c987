/*
 * Checks how text keys become text in the current language, and how labels and buttons keep up
 * when that language changes. Tables are registered as resources under "localization/" plus the
 * language code, and the language is a static setting. Each test therefore creates its host first,
 * then registers its tables; tests that set no language expect the English one. Missing text never
 * throws here: the key is shown and a log line tells of it.
 */
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("Common/Cancel", "Abbrechen", true)] // in the table
    [InlineData("Common/Nope", "Common/Nope", false)] // missing: the key itself
    [InlineData("Common/Empty", "Common/Empty", false)] // a null entry counts as missing
    public void LooksUpTheCurrentLanguagesTable(string key, string expected, bool found)
    {
        using var host = HeadlessHost.Create();
        Engine.Resources.Resources.Register("localization/de", new Dictionary<string, string?> { ["Common/Cancel"] = "Abbrechen", ["Common/Empty"] = null });
        Localization.Language = "de";

        // A failed lookup still hands back the key as text, so a caller can show the result either
        // way.
        Assert.Equal(found, Localization.TryTranslate(key, out var text));
        Assert.Equal(expected, text);
        Assert.Equal(expected, Localization.Translate(key));
    }

    [Fact]
    public void ALanguageWithoutATableShowsKeysAndSaysSo()
    {
        using var host = HeadlessHost.Create();
        // Pointing the content root at a folder without tables makes sure that none can be found
        // for "xx".
        Engine.Resources.Resources.ContentRoot = host.SaveRoot; // an empty folder

        Localization.Language = "xx";

        Assert.Equal("Common/Cancel", Localization.Translate("Common/Cancel"));
        Assert.Contains(host.LogLines.Lines, l => l.Message.Contains("No text table for language 'xx'", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Slot", new object[] { 3 }, "Slot 3 of 4")]          // placeholders filled
    [InlineData("Braces", new object[0], "{0} as it stands")]          // no arguments: shown as written
    [InlineData("Broken", new object[] { 1 }, "Open {2}")]            // a placeholder past the arguments: unformatted, and logged
    [InlineData("Gone", new object[] { 1 }, "Gone")]                   // a missing key shows the key
    public void FormatsTheTranslation(string key, object[] arguments, string expected)
    {
        using var host = HeadlessHost.Create();
        RegisterTables();

        Assert.Equal(expected, Localization.Format(key, arguments));
        // Only the broken row may log this: its text asks for argument 2 when one argument, number
        // 0, was given.
        Assert.Equal(key == "Broken", host.LogLines.Contains("The text of 'Broken' does not format with 1 value(s)"));
    }

    [Fact]
    public void AMissingKeyIsLoggedOncePerLanguage()
    {
        using var host = HeadlessHost.Create();
        RegisterTables();

        Localization.Translate("Gone");
        Localization.Translate("Gone");
        Localization.Language = "de";
        Localization.Translate("Gone");

        // The two English lookups share one line and the German one adds the second, so switching
        // language lets the same key be reported again.
        Assert.Equal(2, host.LogLines.Lines.Count(l => l.Message.Contains("no text for 'Gone'", StringComparison.Ordinal)));
    }

    [Fact]
    public void ALocalizedTextShowsItsKeyAtOnceAndFollowsTheLanguage()
    {
        using var host = HeadlessHost.Create();
        RegisterTables();
        var canvas = UIBuild.Canvas(host.Scene, "c");
        var label = UIBuild.Label(canvas, "l", "", 20, Engine.Rendering.Colour.White).Localize("Slot", 2);
        var hidden = UIBuild.Label(canvas, "h", "", 20, Engine.Rendering.Colour.White).Localize("Hello");
        // The button's text sits on a child object, which is why it is read through
        // GetComponentInChildren below.
        var button = UIBuild.Button(canvas, "b", "").Localize("Hello");
        Assert.Equal("Slot 2 of 4", label.Text); // before any frame ran
        host.Step();
        hidden.SceneObject.SetActive(false);

        Localization.Language = "de";
        // Text that is showing changes during the language assignment itself, with no step in
        // between; the argument 2 is kept and formatted again.
        Assert.Equal(("Platz 2 von 4", "Hallo"), (label.Text, button.SceneObject.GetComponentInChildren<UIText>()!.Text));
        Assert.Equal("Hello", hidden.Text); // not shown, so not changed yet
        hidden.SceneObject.SetActive(true);
        host.Step();
        Assert.Equal("Hallo", hidden.Text);

        label.Localize(""); // nothing to say
        // An empty key gives empty text and drops the earlier translation.
        Assert.Equal("", label.Text);
    }

    /// <summary>
    /// The key "Gone" is left out of both tables on purpose, since the tests use it as the missing
    /// one. Adding it here would break them.
    /// </summary>
    private static void RegisterTables()
    {
        Engine.Resources.Resources.Register("localization/en", new Dictionary<string, string?>
        {
            ["Slot"] = "Slot {0} of 4",
            ["Braces"] = "{0} as it stands",
            ["Broken"] = "Open {2}",
            ["Hello"] = "Hello",
        });
        Engine.Resources.Resources.Register("localization/de", new Dictionary<string, string?> { ["Slot"] = "Platz {0} von 4", ["Hello"] = "Hallo" });
    }
}
