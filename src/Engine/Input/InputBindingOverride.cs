namespace Engine.Input;

/// <summary>A binding's path chosen by the player: the action ("Map/Action"), the binding's index in it and the path in force.</summary>
/// <param name="Action">The action's "Map/Action" path.</param>
/// <param name="Binding">The index of the binding within the action.</param>
/// <param name="Path">The control path that drives it ("&lt;Keyboard&gt;/f").</param>
public sealed record InputBindingOverride(string Action, int Binding, string Path);
