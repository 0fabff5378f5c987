namespace GameContent;

/// <summary>
/// One rule of the content check, kept beside the content it checks. The check finds every rule by its type: a class
/// of the game that implements this with a parameterless constructor runs, with nothing to list by hand.
/// </summary>
public interface IContentRule
{
    /// <summary>What the rule checks, for log lines.</summary>
    string Name { get; }

    /// <summary>Reads the files it knows through <paramref name="check"/> and reports what is wrong in them.</summary>
    void Check(ContentCheck check);

    /// <summary>The files the rule reads whose "$type" names are classes of the game (rewards, effects, stats) rather than requirement kinds.</summary>
    IEnumerable<string> TypedFiles => [];
}
