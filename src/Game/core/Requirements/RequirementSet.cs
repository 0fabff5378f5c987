using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace util.RequirementSystem;

/// <summary>
/// An ordered list of requirements that holds when every one holds. The authored <see cref="requirements"/> stay
/// as loaded; all run-time reads and changes go through a working list built from them on first use.
/// </summary>
public sealed class RequirementSet
{
    /// <summary>The authored list, in evaluation order.</summary>
    public List<Requirement> requirements = [];

    private bool isInitialized;
    private List<Requirement> runtimeRequirements = [];

    public RequirementSet()
    {
    }

    /// <summary>Clones the source's authored requirements; entries added to the source at run time are not carried over.</summary>
    public RequirementSet(RequirementSet source)
    {
        ArgumentNullException.ThrowIfNull(source);
        foreach (var requirement in source.requirements)
            requirements.Add(requirement.Clone());
    }

    public RequirementSet Clone() => new(this);

    /// <summary>
    /// The set written as <paramref name="json"/> (each requirement with its kind); empty text gives an empty set. Text that
    /// does not read is logged, naming <paramref name="owner"/>, and gives a set that never holds, so the owner is not offered.
    /// </summary>
    public static RequirementSet FromJson(string? json, string owner)
    {
        if (string.IsNullOrWhiteSpace(json))
            return new RequirementSet();
        try
        {
            return JsonConvert.DeserializeObject<RequirementSet>(json) ?? new RequirementSet();
        }
        catch (JsonException e)
        {
            Engine.Diagnostics.Log.Error($"The requirements of {owner} do not read ({e.Message}); it is never offered.");
            return new RequirementSet { requirements = [new ComingSoonRequirement()] };
        }
    }

    /// <summary>Builds the working list from the authored one, once; it holds the same objects, not clones.</summary>
    public void EnsureInitialized()
    {
        if (isInitialized)
            return;
        runtimeRequirements = [.. requirements];
        isInitialized = true;
    }

    /// <summary>
    /// Evaluates the working list in order and stops at the first requirement that does not hold, handing it out.
    /// An empty set holds.
    /// </summary>
    public bool IsMet(out Requirement? failedStrategy, object? scenarioData = null)
    {
        EnsureInitialized();
        foreach (var requirement in runtimeRequirements)
        {
            if (!requirement.IsMet(scenarioData))
            {
                failedStrategy = requirement;
                return false;
            }
        }

        failedStrategy = null;
        return true;
    }

    /// <summary>The failure text of the first requirement that does not hold; null when all hold.</summary>
    public string? GetFailureMessage()
    {
        EnsureInitialized();
        foreach (var requirement in runtimeRequirements)
        {
            if (!requirement.IsMet())
                return requirement.GetFailureMessage();
        }

        return null;
    }

    /// <summary>Appends to the working list; an entry already there moves to the end instead of appearing twice.</summary>
    public void Add(Requirement requirement)
    {
        ArgumentNullException.ThrowIfNull(requirement);
        EnsureInitialized();
        Remove(requirement);
        runtimeRequirements.Add(requirement);
    }

    public void Remove(Requirement requirement)
    {
        EnsureInitialized();
        runtimeRequirements.Remove(requirement);
    }

    /// <summary>Returns the working list to the authored one.</summary>
    public void Reset()
    {
        runtimeRequirements.Clear();
        runtimeRequirements.AddRange(requirements);
    }

    /// <summary>The first working entry whose run-time type is exactly <typeparamref name="T"/> (a derived kind does not count).</summary>
    public T? GetRequirement<T>() where T : Requirement
    {
        EnsureInitialized();
        return FindExactly<T>();
    }

    /// <summary>
    /// Whether the first working entry of exactly type <typeparamref name="T"/> holds; true when there is none.
    /// Reads the working list as it is, without building it first.
    /// </summary>
    public bool IsRequirementMet<T>() where T : Requirement => FindExactly<T>()?.IsMet() ?? true;

    private T? FindExactly<T>() where T : Requirement =>
        (T?)runtimeRequirements.Find(requirement => requirement.GetType() == typeof(T));

    // Entries of unknown kinds load as null; they must never reach the working list.
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        isInitialized = false;
        if (requirements is null)
            requirements = []; // "requirements": null in a data file
        requirements.RemoveAll(requirement => requirement is null);
    }
}
