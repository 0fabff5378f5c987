namespace UI.Radial;

/// <summary>A second NPC radial panel, under its own UI id.</summary>
public sealed class NpcAltRadialMenuView : NpcRadialMenuView;
