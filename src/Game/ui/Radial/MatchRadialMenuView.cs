namespace UI.Radial;

/// <summary>The radial panel of the match scenarios, under its own UI id.</summary>
public sealed class MatchRadialMenuView : RadialMenuView;
