namespace Engine.Graphs.Dialogue;

/// <summary>An option offered by a request: what it says and the index the tree is answered with.</summary>
/// <param name="Statement">The option as authored.</param>
/// <param name="Text">The option to show: in the current language, its placeholders filled.</param>
/// <param name="Index">The option's place in its node; the answer names it.</param>
public sealed record ChoiceOption(Statement Statement, string Text, int Index);
