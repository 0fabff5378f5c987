/*
 * Turns a frame's key presses and typed characters into changes of the text, caret and anchor
 * while the field has focus. Edit tries the ways out first (stop, submit), then Ctrl shortcuts,
 * then repeating edit keys, then typed characters. Text changes made here end in Replace, which
 * swaps the range between anchor and caret, so a deletion first moves the anchor to mark what
 * goes. Accept judges single characters, both for Insert and for Filter, which cleans text set
 * from code.
 */
using System.Text;

namespace Engine.UI;

// Editing: keys, typed characters and the clipboard.
public sealed partial class UIInputField
{
    private static readonly Key[] editKeys = [Key.Backspace, Key.Delete, Key.LeftArrow, Key.RightArrow, Key.Home, Key.End];

    private void Edit(InputDevices devices, IWindow window)
    {
        var keys = devices.Keys;
        bool shift = keys.IsHeld(Key.LeftShift) || keys.IsHeld(Key.RightShift);
        bool control = keys.IsHeld(Key.LeftControl) || keys.IsHeld(Key.RightControl);
        if (keys.WasPressed(Key.Escape) || devices.GamepadButtons.WasPressed(GamepadButton.East))
        {
            // Stopping keeps what was typed: nothing is restored, and EditEnded receives the
            // current text.
            DeactivateInputField();
            return;
        }

        if (keys.WasPressed(Key.Enter))
        {
            // Submitted comes before EditEnded, so a handler that sets Text here also changes what
            // EditEnded reports.
            Submitted?.Invoke(text);
            DeactivateInputField();
            return;
        }

        if (control && Shortcut(keys, window))
            return;
        foreach (var k in editKeys)
        {
            if (repeat.Fires(keys, k, Time.UnscaledDelta))
                EditKey(k, shift, control);
        }

        // Ctrl+C with no selection gets this far, because Shortcut returned false; the Ctrl check
        // keeps any typed character out of the text.
        if (devices.TypedCharacters.Count > 0 && !control)
            Insert(devices.TypedCharacters);
    }

    private bool Shortcut(ButtonSet<Key> keys, IWindow window)
    {
        if (keys.WasPressed(Key.A))
        {
            anchor = 0;
            caret = text.Length;
        }
        else if (keys.WasPressed(Key.C) && SelectionEnd > SelectionStart)
        {
            window.ClipboardText = SelectedText;
        }
        else if (keys.WasPressed(Key.X) && SelectionEnd > SelectionStart)
        {
            window.ClipboardText = SelectedText;
            Replace("");
        }
        else if (keys.WasPressed(Key.V))
        {
            // Insert drops control characters, so line breaks become spaces first: "a", a break,
            // "b" pastes as "a b", not "ab".
            Insert(window.ClipboardText.ReplaceLineEndings(" "));
        }
        else
        {
            return false;
        }

        editTime = 0f;
        return true;
    }

    private void EditKey(Key k, bool shift, bool control)
    {
        editTime = 0f;
        bool selection = SelectionEnd > SelectionStart;
        switch (k)
        {
            case Key.Backspace when selection:
            case Key.Delete when selection:
                Replace("");
                return;
            case Key.Backspace when caret > 0:
                // Stretching the selection back from the caret lets Replace delete it. With Ctrl
                // in "foo bar" and the caret at 7, the anchor goes to 4 and "foo " stays.
                anchor = control ? WordStart(caret) : caret - 1;
                Replace("");
                return;
            case Key.Delete when caret < text.Length:
                anchor = control ? WordEnd(caret) : caret + 1;
                Replace("");
                return;
            case Key.LeftArrow:
                // Without Shift, a selection collapses to its near edge, even with Ctrl held. At
                // the start of the text caret - 1 is -1, which MoveCaret clamps.
                MoveCaret(!shift && selection ? SelectionStart : control ? WordStart(caret) : caret - 1, shift);
                return;
            case Key.RightArrow:
                MoveCaret(!shift && selection ? SelectionEnd : control ? WordEnd(caret) : caret + 1, shift);
                return;
            case Key.Home:
                MoveCaret(0, shift);
                return;
            case Key.End:
                MoveCaret(text.Length, shift);
                return;
        }
    }

    private void MoveCaret(int to, bool extend)
    {
        caret = Math.Clamp(to, 0, text.Length);
        if (!extend)
            anchor = caret;
    }

    private void Insert(IEnumerable<char> typed)
    {
        var added = new StringBuilder();
        // The selected characters are left out of both halves, so they free room under the limit:
        // "hello" with "ell" selected and a limit of 5 takes three new characters.
        string before = text[..SelectionStart];
        string after = text[SelectionEnd..];
        foreach (char raw in typed)
        {
            if (char.IsControl(raw))
                continue;
            if (CharacterLimit > 0 && before.Length + added.Length + after.Length >= CharacterLimit)
                break;
            // Each character is checked against the text as built so far, so pasting "1.2.3" into
            // an empty decimal field gives "1.23".
            char c = Accept(before + added + after, before.Length + added.Length, raw);
            if (c != '\0')
                added.Append(c);
        }

        // Replace raises ValueChanged each time, so it is skipped when there is nothing to add or
        // remove.
        if (added.Length > 0 || SelectionEnd > SelectionStart)
            Replace(added.ToString());
    }

    // Puts replacement where the selection is (or at the caret) and leaves the caret after it.
    private void Replace(string replacement)
    {
        int start = SelectionStart;
        // Cut before the caret and anchor move, since SelectionEnd is computed from them.
        text = text[..start] + replacement + text[SelectionEnd..];
        caret = anchor = start + replacement.Length;
        Changed();
    }

    private char Accept(string current, int at, char c)
    {
        bool ok = ContentType switch
        {
            InputContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && at == 0 && !current.Contains('-')),
            InputContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && at == 0 && !current.Contains('-')) || (c == '.' && !current.Contains('.')),
            InputContentType.Alphanumeric => char.IsLetterOrDigit(c),
            _ => true,
        };
        if (!ok)
            return '\0';
        // The fallback to c applies only without a validator; a '\0' from the validator passes
        // through as a refusal.
        return Validator?.Invoke(current, at, c) ?? c;
    }

    // Keeps what a text set from code may hold: the characters the field takes, up to its limit.
    private string Filter(string value)
    {
        var kept = new StringBuilder(value.Length);
        foreach (char c in value)
        {
            if (CharacterLimit > 0 && kept.Length >= CharacterLimit)
                break;
            if (!char.IsControl(c) && Accept(kept.ToString(), kept.Length, c) is var accepted and not '\0')
                kept.Append(accepted);
        }

        return kept.ToString();
    }

    private int WordStart(int from)
    {
        // Spaces before the caret are skipped first, then the word: in "foo bar  " 9 goes to 7,
        // then 4. Only ' ' separates words.
        int i = from;
        while (i > 0 && text[i - 1] == ' ')
            i--;
        while (i > 0 && text[i - 1] != ' ')
            i--;
        return i;
    }

    private int WordEnd(int from)
    {
        int i = from;
        while (i < text.Length && text[i] == ' ')
            i++;
        while (i < text.Length && text[i] != ' ')
            i++;
        return i;
    }

    // The caret place nearest to screen x, from the text as the drawer lays it out.
    private int CaretIndexAt(float x)
    {
        if (TextComponent?.GetComponent<UIRect>() is not { } rect || Loop is not { } loop)
            return text.Length;
        var measurer = loop.Backend.Text;
        float size = TextComponent.FontSize * rect.LaidOutScale;
        var lines = TextComponent.Layout(rect.LaidOutArea, rect.LaidOutScale, measurer);
        float start = lines.Count > 0 ? lines[0].Position.X : rect.LaidOutArea.Position.X;
        int best = 0;
        float bestDistance = float.PositiveInfinity;
        // Tries each gap between characters, including the one after the last, by measuring the
        // prefix before it; on a tie the earlier place wins.
        for (int i = 0; i <= text.Length; i++)
        {
            float at = start + (i == 0 ? 0f : measurer.Measure(text[..i], size).X);
            if (MathF.Abs(at - x) < bestDistance)
            {
                bestDistance = MathF.Abs(at - x);
                best = i;
            }
        }

        return best;
    }
}
