namespace util.RequirementSystem;

/// <summary>Holds once the feature is made available; until then it explains why not.</summary>
public sealed class ComingSoonRequirement : Requirement
{
    public bool isAvailable;

    /// <summary>A localization key.</summary>
    public string message = RequirementTexts.ComingSoon;

    public ComingSoonRequirement()
    {
    }

    public ComingSoonRequirement(ComingSoonRequirement source)
        : base(source)
    {
        isAvailable = source.isAvailable;
        message = source.message;
    }

    public override string GetFailureMessage() => FailureText.Localize(message);

    public override bool IsMet(object? scenarioData = null) => isAvailable;

    public override Requirement Clone() => new ComingSoonRequirement(this);
}
