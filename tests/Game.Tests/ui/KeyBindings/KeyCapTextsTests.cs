using Engine.UI;
using UI.KeyBindings;

namespace Game.Tests.UI.KeyBindings;

public sealed class KeyCapTextsTests
{
    [Theory]
    [InlineData("en", "Left Button", "Left Button")]
    [InlineData("de", "Left Button", "Linke Maustaste")]
    [InlineData("de", "Right Button", "Rechte Maustaste")]
    [InlineData("de", "Space", "Leertaste")]
    [InlineData("de", "W", "W")]     // a letter is the same in every language
    [InlineData("de", "F9", "F9")]   // and so is a function key
    [InlineData("de", "Numpad Plus", "Numpad Plus")] // a key without a text shows its name
    public void AWordNamedKeyReadsInTheGamesLanguage(string language, string display, string shown)
    {
        using var career = new Game.Tests.TimeSave.CareerWorld();
        Localization.Language = language;
        Assert.Equal(shown, KeyCapTexts.Of(display));
    }
}
