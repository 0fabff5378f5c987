namespace util.RequirementSystem;

/// <summary>Localization keys of the requirement kinds' failure texts.</summary>
[LocalizationKeys]
public static class RequirementTexts
{
    /// <summary>The default message of <see cref="ComingSoonRequirement"/>, itself a key.</summary>
    public const string ComingSoon = "Coming soon!";

    public const string NotEnoughMoney = "Requirements/NotEnoughMoney";

    /// <summary>{0}: the stat's name; {1}: the value it must reach.</summary>
    public const string MinStat = "Requirements/MinStat";

    /// <summary>{0}: the stat's name; {1}: the value it must not pass.</summary>
    public const string MaxStat = "Requirements/MaxStat";

    /// <summary>{0}: the house the player must own.</summary>
    public const string House = "Requirements/House";

    /// <summary>{0}: the moment from which the requirement holds.</summary>
    public const string DateTime = "Requirements/DateTime";

    /// <summary>{0}: the opening time; {1}: the closing time.</summary>
    public const string CurrentlyClosed = "Requirements/CurrentlyClosed";
}
