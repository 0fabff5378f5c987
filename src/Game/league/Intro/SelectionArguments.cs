/*
 * Carries the onboarding's choices as one read-only value: the constructor stores what it is
 * given, replacing only a missing name, and Attributes reads the four scores back as a sequence.
 * League and team may be null, so listeners have to allow for that.
 */
using FootballSystem;
using FootballLeague = FootballSystem.Database.League;

namespace IntroSelectionSystem.Arguments;

/// <summary>The choices of the new-career onboarding, handed to everyone who listens for its confirmation.</summary>
public readonly record struct SelectionArguments
{
    public const string DefaultName = "Player";

    public SelectionArguments(object? customizationData, string? name, CountryCode nationCode, CountryCode teamCode, FootballLeague? league,
        int positioning, int shooting, int dribbling, int technique, Team? team)
    {
        CustomizationData = customizationData;
        // Only null and "" become "Player"; a name of spaces is kept as it is. A default value of
        // the struct skips this constructor and leaves Name null.
        Name = string.IsNullOrEmpty(name) ? DefaultName : name;
        NationCode = nationCode;
        TeamCode = teamCode;
        League = league;
        Positioning = positioning;
        Shooting = shooting;
        Dribbling = dribbling;
        Technique = technique;
        Team = team;
    }

    public object? CustomizationData { get; }

    public string Name { get; }

    public CountryCode NationCode { get; }

    public CountryCode TeamCode { get; }

    public FootballLeague? League { get; }

    public int Positioning { get; }

    public int Shooting { get; }

    public int Dribbling { get; }

    public int Technique { get; }

    public Team? Team { get; }

    /// <summary>Positioning, shooting, dribbling and technique, in this order; every enumeration starts anew.</summary>
    public IEnumerable<int> Attributes
    {
        // Consumers can tell the scores apart only by position: 3, 4, 2, 1 means shooting 4 and
        // technique 1.
        get
        {
            yield return Positioning;
            yield return Shooting;
            yield return Dribbling;
            yield return Technique;
        }
    }
}
