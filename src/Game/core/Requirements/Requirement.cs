using Newtonsoft.Json;

namespace util.RequirementSystem;

/// <summary>
/// One condition on the state of the game. Requirements read the game through its services and change nothing.
/// Stored in data with their kind (see <see cref="RequirementJsonConverter"/>); run-time users work on <see cref="Clone"/>s.
/// </summary>
[JsonConverter(typeof(RequirementJsonConverter))]
public abstract class Requirement
{
    /// <summary>Shown while the requirement does not hold; scene-authored, never stored in data.</summary>
    [JsonIgnore]
    public SceneObject? unmetView;

    /// <summary>Shown while the requirement holds; scene-authored, never stored in data.</summary>
    [JsonIgnore]
    public SceneObject? metView;

    protected Requirement()
    {
    }

    /// <summary>Takes over the source's views, each only while its object still exists.</summary>
    protected Requirement(Requirement strategy)
    {
        ArgumentNullException.ThrowIfNull(strategy);
        if (!SceneObject.IsNullOrDestroyed(strategy.unmetView))
            unmetView = strategy.unmetView;
        if (!SceneObject.IsNullOrDestroyed(strategy.metView))
            metView = strategy.metView;
    }

    /// <summary>The text shown when the requirement does not hold, whether or not it holds now.</summary>
    public virtual string GetFailureMessage() => string.Empty;

    /// <summary>Whether the condition holds. <paramref name="scenarioData"/> is the match scenario being considered, absent in most calls.</summary>
    public abstract bool IsMet(object? scenarioData = null);

    /// <summary>A new requirement of the same kind with every field copied.</summary>
    public abstract Requirement Clone();

    public SceneObject? GetStateView() => IsMet() ? GetMetView() : GetUnmetView();

    public SceneObject? GetMetView() => metView;

    public SceneObject? GetUnmetView() => unmetView;
}
