namespace UI.Radial;

/// <summary>An NPC action offered as a radial entry (its item's payload) that can say why it is locked; the NPC side implements it.</summary>
public interface IRadialRequirementAction
{
    /// <summary>The failure text of the action's requirement, already in the current language; null when it has no requirement.</summary>
    string? RequirementFailureText { get; }
}
