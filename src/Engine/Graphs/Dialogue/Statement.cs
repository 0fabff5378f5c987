using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Graphs.Dialogue;

/// <summary>
/// A line to say: a localization key (<see cref="Term"/>) or a literal text. "[Name]" in the text stands for the
/// blackboard variable Name and is replaced when the line is said.
/// </summary>
public sealed partial class Statement
{
    /// <summary>A statement of the literal <paramref name="text"/>.</summary>
    public Statement(string text) => Text = text ?? "";

    /// <summary>An empty statement, to be filled from a graph file.</summary>
    public Statement()
    {
    }

    /// <summary>The localization key of the line, or null for a literal <see cref="Text"/>.</summary>
    public string? Term { get; set; }

    /// <summary>The literal text, used when <see cref="Term"/> is not set.</summary>
    public string Text { get; set; } = "";

    /// <summary>The line in the current language, placeholders left as they are.</summary>
    public string Resolve() => string.IsNullOrEmpty(Term) ? Text : Localization.Translate(Term);

    /// <summary>
    /// The line in the current language with every "[Name]" of a variable of <paramref name="blackboard"/> replaced by
    /// its value; a name the blackboard does not hold stays as written.
    /// </summary>
    public string BlackboardReplace(Blackboard? blackboard)
    {
        string text = Resolve();
        if (blackboard is null || text.IndexOf('[', StringComparison.Ordinal) < 0)
            return text;
        return Placeholder().Replace(text, match =>
            blackboard.TryGetVariable(match.Groups[1].Value, out var variable)
                ? Convert.ToString(variable.Value, CultureInfo.InvariantCulture) ?? ""
                : match.Value);
    }

    /// <inheritdoc/>
    public override string ToString() => Resolve();

    [GeneratedRegex(@"\[([^\[\]]+)\]")]
    private static partial Regex Placeholder();
}
