/*
 * Covers editing in a text field: starting and stopping, moving the caret, selecting, the
 * clipboard, filtering of typed text and key repeat. A field must be focused before it takes text,
 * either by Enter while selected or by ActivateInputField. Typed characters are queued on the
 * simulated input and reach the field at the next step.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class InputFieldTests
{
    [Fact]
    public void TheKeyboardTypesMovesTheCaretSelectsDeletesAndUsesTheClipboard()
    {
        using var bed = new UIBed();
        var field = UIWidgets.InputField(bed.Canvas, "Name", "Your name").Place(Vector2.Zero, new Vector2(600, 200), new Vector2(600, 64));
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        bed.Host.Loop.UI.SetSelected(field);
        bed.Host.Step();

        bed.Tap(Key.Enter); // confirm on the selected field starts editing
        Assert.True(field.IsFocused);
        bed.Input.Type("Sam Keper");
        bed.Host.Step();
        bed.Tap(Key.LeftArrow);
        bed.Tap(Key.LeftArrow);
        bed.Tap(Key.LeftArrow);
        bed.Input.Type("e");
        bed.Host.Step();
        Assert.Equal("Sam Keeper", field.Text);
        // Three presses left take the caret from 9 to 6, between "Sam Ke" and "per"; the inserted
        // letter moves it on to 7.
        Assert.Equal(7, field.CaretPosition);

        Hold(bed, Key.LeftShift, () => bed.Tap(Key.Home)); // selects back to the start
        Assert.Equal("Sam Kee", field.SelectedText);
        Hold(bed, Key.LeftControl, () => bed.Tap(Key.C));
        Assert.Equal("Sam Kee", bed.Host.Window.ClipboardText);
        bed.Tap(Key.End);
        bed.Tap(Key.Backspace);
        Hold(bed, Key.LeftControl, () => bed.Tap(Key.V));
        // End drops the selection and puts the caret last, so Backspace removes just the "r" and
        // the paste lands after "Sam Keepe".
        Assert.Equal("Sam KeepeSam Kee", field.Text);
        Hold(bed, Key.LeftControl, () => bed.Tap(Key.A));
        bed.Tap(Key.Delete);
        Assert.Equal("", field.Text);
        Assert.True(field.Placeholder!.SceneObject.ActiveSelf == false); // hidden while editing

        bed.Input.Type("Jo");
        bed.Host.Step();
        bed.Tap(Key.Enter);
        // The Enter that began editing submitted nothing; only the one that ends it does.
        Assert.Equal(["Jo"], submitted);
        Assert.False(field.IsFocused);
        bed.Tap(Key.DownArrow); // the keyboard navigates again once editing stops
        Assert.True(field.IsSelectionShown);
    }

    [Theory]
    [InlineData(InputContentType.Standard, 0, "a-1.5b", "a-1.5b")]
    [InlineData(InputContentType.IntegerNumber, 0, "-12a3-", "-123")]  // digits, one leading minus
    [InlineData(InputContentType.DecimalNumber, 0, "1.2.3", "1.23")]   // one point
    [InlineData(InputContentType.Alphanumeric, 0, "a b!c", "abc")]
    [InlineData(InputContentType.Standard, 4, "abcdefgh", "abcd")]     // the limit cuts the rest
    public void TypedTextKeepsToTheFieldsRules(InputContentType type, int limit, string typed, string kept)
    {
        using var bed = new UIBed();
        var field = UIWidgets.InputField(bed.Canvas, "F").Place(Vector2.Zero, new Vector2(600, 200), new Vector2(600, 64));
        field.ContentType = type;
        // A limit of 0 means no limit, as the rows that keep their whole text show.
        field.CharacterLimit = limit;
        field.ActivateInputField();

        bed.Input.Type(typed);
        bed.Host.Step();

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void HeldBackspaceRepeatsAndEscapeStopsEditing()
    {
        using var bed = new UIBed();
        var field = UIWidgets.InputField(bed.Canvas, "F").Place(Vector2.Zero, new Vector2(600, 200), new Vector2(600, 64));
        // With the text selected on focus, the first Backspace would clear all ten characters
        // instead of one.
        field.SelectAllOnFocus = false;
        field.Text = "abcdefghij";
        field.ActivateInputField();
        field.CaretPosition = 10;

        bed.Input.Press(Key.Backspace);
        bed.Host.RunFor(KeyRepeat.Delay + (3 * KeyRepeat.Interval) + 0.01f);
        bed.Input.Release(Key.Backspace);
        bed.Tap(Key.Escape);

        // Escape ends editing but keeps the edits: four of the ten letters stay deleted.
        Assert.Equal("abcdef", field.Text); // one at the press, three repeats
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// Keeps the modifier down while the action runs. The action has to run its own frame, as Tap
    /// does, or the key would be released before the field sees the combination.
    /// </summary>
    private static void Hold(UIBed bed, Key modifier, Action action)
    {
        bed.Input.Press(modifier);
        action();
        bed.Input.Release(modifier);
    }
}
