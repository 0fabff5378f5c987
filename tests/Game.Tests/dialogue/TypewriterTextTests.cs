/*
 * Drives a TypewriterText on a UI label inside a headless host and checks how much of the line
 * shows as simulated frames pass. Build makes the canvas, the label and the component and steps
 * the host once; a test then starts typing and advances the loop by fixed frames or until typing
 * ends. The shared measure is the label's MaxVisibleCharacters, which is a count while typing runs
 * and -1 once the whole line is shown.
 */
using Engine.Testing;
using Engine.UI;
using util.DialogSystem.UI;

namespace Game.Tests.Dialogue;

public sealed class TypewriterTextTests
{
    [Theory]
    [InlineData(50f, 0.1f, new[] { 5, 10, 15, 20 })]   // 50 per second at 10 frames a second: five a step
    [InlineData(50f, 0.02f, new[] { 1, 2, 3, 4 })]     // one a frame at the game's frame time
    [InlineData(10f, 0.05f, new[] { 1, 1, 2, 2, 3 })]  // slower than the frames: a step every other frame
    public void CharactersAppearAtTheSetSpeed(float speed, float frameTime, int[] visibleAfterEachFrame)
    {
        using var host = HeadlessHost.Create();
        var (text, typewriter) = Build(host);
        typewriter.SetSpeed(speed);
        // Forty characters outlast the highest expected count, 20, so no case reaches the end,
        // where the value would turn to -1.
        typewriter.StartTyping(new string('a', 40), 0);

        var seen = new List<int>();
        for (int i = 0; i < visibleAfterEachFrame.Length; i++)
        {
            host.Loop.Step(frameTime);
            seen.Add(text.MaxVisibleCharacters);
        }

        Assert.Equal(visibleAfterEachFrame, seen);
    }

    [Fact]
    public void TypingStopsAfterAPauseCharacterAndGoesOnWithoutACatchUpBurst()
    {
        using var host = HeadlessHost.Create();
        var (text, typewriter) = Build(host);
        typewriter.LongPauseCharacters = ".";
        typewriter.ShortPauseCharacters = ",";
        typewriter.SetSpeed(10f);
        typewriter.StartTyping("Hi. Yo, there", 0);

        var seen = new List<int>();
        // At 0.1 s a frame the 13 characters take 13 frames, the full stop adds ten and the comma
        // three, so the last four of the 30 frames show the finished state, -1.
        for (int i = 0; i < 30; i++)
        {
            host.Loop.Step(0.1f);
            seen.Add(text.MaxVisibleCharacters);
        }

        // "Hi." in three steps, a second's rest, one a step again; the comma rests a quarter second (three frames).
        int[] expected = [1, 2, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 4, 5, 6, 7, 7, 7, 7, 8, 9, 10, 11, 12, 13, -1, -1, -1, -1];
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void MarkupIsNeverTypedAndALineBreakTagBecomesANewline()
    {
        using var host = HeadlessHost.Create();
        var (text, typewriter) = Build(host);
        int completed = 0, typed = 0;
        typewriter.TypingCompleted += () => completed++;
        typewriter.CharacterTyped += () => typed++;

        typewriter.StartTyping("<b>Hi</b><br><color=red>you</color>", 0);
        host.RunUntil(() => !typewriter.IsTyping, 2f);

        // Style tags stay in the label's text for the renderer; only the line break tag is
        // replaced, and it then counts as one typed character.
        Assert.Equal("<b>Hi</b>\n<color=red>you</color>", text.Text);
        Assert.Equal(6, typed); // "Hi", the line break, "you"
        Assert.Equal(1, completed);
        Assert.Equal(-1, text.MaxVisibleCharacters);
    }

    [Fact]
    public void SkippingCompletesOnceAndRestartingOrSkippingWhenIdleRaisesNothing()
    {
        using var host = HeadlessHost.Create();
        var (text, typewriter) = Build(host);
        int completed = 0;
        typewriter.TypingCompleted += () => completed++;

        // Nothing has been started yet, so this skip must not raise TypingCompleted.
        typewriter.SkipToEnd();
        Assert.Equal(0, completed);

        typewriter.StartTyping("A long line that takes a while", 0);
        host.Step(3);
        typewriter.StartTyping("Another line", 0); // a restart ends the first line without completing it
        host.Step(3);
        Assert.Equal(0, completed);
        // "Another line" has 12 characters, so a count between 1 and 11 shows the second line
        // still under way.
        Assert.True(text.MaxVisibleCharacters is > 0 and < 12);

        typewriter.SkipToEnd();
        // The first skip has already ended the typing, so this one finds the component idle and
        // the count stays at one.
        typewriter.SkipToEnd();
        Assert.Equal(1, completed);
        Assert.Equal(-1, text.MaxVisibleCharacters);
        Assert.False(typewriter.IsTyping);
    }

    [Fact]
    public void OfTwoTypewritersOnOneObjectOnlyTheFirstTypes()
    {
        using var host = HeadlessHost.Create();
        var (text, first) = Build(host);
        // Build has already added and stepped the first component, so this later one is the
        // duplicate and its StartTyping has no effect.
        var second = text.SceneObject.AddComponent(new TypewriterText { TypeOnEnable = false });

        second.StartTyping("ignored", 0);
        first.StartTyping("kept", 0);
        host.RunUntil(() => !first.IsTyping, 2f);

        Assert.True(second.IsDuplicate);
        Assert.False(second.IsTyping);
        Assert.Equal("kept", text.Text);
    }

    /// <summary>
    /// TypeOnEnable is off so that only the test's own StartTyping begins a line. The caller keeps
    /// ownership of the host and disposes it.
    /// </summary>
    private static (UIText Text, TypewriterText Typewriter) Build(HeadlessHost host)
    {
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var text = UIBuild.Label(canvas, "Line", "", 30, Engine.Rendering.Colour.White);
        var typewriter = text.SceneObject.AddComponent(new TypewriterText { TypeOnEnable = false });
        host.Step();
        return (text, typewriter);
    }
}
