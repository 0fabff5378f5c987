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

        Assert.Equal(found, Localization.TryTranslate(key, out var text));
        Assert.Equal(expected, text);
        Assert.Equal(expected, Localization.Translate(key));
    }

    [Fact]
    public void ALanguageWithoutATableShowsKeysAndSaysSo()
    {
        using var host = HeadlessHost.Create();
        Engine.Resources.Resources.ContentRoot = host.SaveRoot; // an empty folder

        Localization.Language = "xx";

        Assert.Equal("Common/Cancel", Localization.Translate("Common/Cancel"));
        Assert.Contains(host.LogLines.Lines, l => l.Message.Contains("No text table for language 'xx'", StringComparison.Ordinal));
    }
}
