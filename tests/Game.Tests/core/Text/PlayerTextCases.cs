using Engine.Input;
using Engine.Testing;
using Engine.UI;

namespace Game.Tests.Core.Text;

/// <summary>The texts a player or a service can send that a field must hold to what its screen shows.</summary>
internal static class PlayerTextCases
{
    public const string Spaces = "spaces";
    public const string Padded = "padded";
    public const string Bidi = "bidi overrides";
    public const string Emoji = "emoji";
    public const string TenMegabytes = "10 MB";
    public const string Newlines = "30 newlines";
    public const string LongWord = "a 500-letter word";

    public static readonly string[] All = [Spaces, Padded, Bidi, Emoji, TenMegabytes, Newlines, LongWord];

    public static TheoryData<string> Rows()
    {
        var rows = new TheoryData<string>();
        foreach (string name in All)
            rows.Add(name);
        return rows;
    }

    /// <summary>The text of the case: right-to-left overrides around a word, an emoji, ten million letters, 30 line breaks.</summary>
    public static string Text(string name) => name switch
    {
        Spaces => "     ",
        Padded => "  Sam Carter  ",
        Bidi => "\u202Eevil\u202C \u2066name\u2069",
        Emoji => "Sam \U0001F600",
        TenMegabytes => new string('a', 10_000_000),
        Newlines => "one" + string.Concat(Enumerable.Repeat("\n", 30)) + "two",
        LongWord => new string('w', 500),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
    };

    /// <summary>Puts the case into the focused field as a player would: typed, or pasted when it is too long or holds line breaks to type.</summary>
    public static void Enter(HeadlessHost host, string name)
    {
        string text = Text(name);
        if (name is TenMegabytes or Newlines)
        {
            host.Window.ClipboardText = text;
            host.Input.Press(Key.LeftControl);
            host.Input.Tap(Key.V);
            host.Step();
            host.Input.Release(Key.LeftControl);
        }
        else
        {
            host.Input.Type(text);
        }

        host.Step(2);
    }

    /// <summary>Clicks the field, so it is focused with its text selected, and clears it.</summary>
    public static void Focus(HeadlessHost host, UIInputField field)
    {
        host.Input.Click(field.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
        host.Step();
        if (!field.IsFocused)
        {
            host.Input.Click(field.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
            host.Step();
        }

        host.Input.Press(Key.LeftControl);
        host.Input.Tap(Key.A);
        host.Step();
        host.Input.Release(Key.LeftControl);
        host.Input.Tap(Key.Backspace);
        host.Step();
    }
}
