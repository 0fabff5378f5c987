using util.RequirementSystem;

namespace Game.Tests.Quests.Requirements;

/// <summary>A requirement with a fixed answer that counts its evaluations.</summary>
internal class Probe(string name, bool holds) : Requirement
{
    public string Name { get; } = name;

    public int Evaluations { get; private set; }

    public override string GetFailureMessage() => $"{Name} failed";

    public override bool IsMet(object? scenarioData = null)
    {
        Evaluations++;
        return holds;
    }

    public override Requirement Clone() => new Probe(Name, holds);
}

/// <summary>A kind derived from <see cref="Probe"/>, for the exact-type lookups.</summary>
internal sealed class DerivedProbe(string name, bool holds) : Probe(name, holds);
