namespace UI.KeyBindings;

/// <summary>A control told to the player: its name's localization key and the action whose bound key it shows.</summary>
public sealed record ControlEntry(string NameKey, string Map, string Action);
