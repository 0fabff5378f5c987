/*
 * Pairs switch strings with languages for the layout theories and turns the faults ShowcaseLayout
 * finds into one assertion.
 */
namespace Game.Tests.UI.ScreenLayout;

/// <summary>The cases of the layout tests: each developer screen in each language.</summary>
internal static class ScreenLayoutCases
{
    private static readonly string[] languages = ["en", "de"];

    public static TheoryData<string, string> Of(params string[] switches)
    {
        var data = new TheoryData<string, string>();
        foreach (string s in switches)
        {
            foreach (string language in languages)
                data.Add(s, language);
        }

        return data;
    }

    public static void AssertLaidOut(string switches, string language)
    {
        // Asks for twelve seconds of play before reading; joining the faults lets one failure show
        // them together.
        var faults = ShowcaseLayout.Faults(switches, language, 12f);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
