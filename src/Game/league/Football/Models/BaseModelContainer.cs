namespace WorldInteractionSystem;

/// <summary>
/// The base models of the footballer model generator: the template paths of its three figures, in this order:
/// outfield footballer, goalkeeper, coach.
/// </summary>
public sealed class BaseModelContainer : Component
{
    public string[] templates = ["", "", ""];
}
