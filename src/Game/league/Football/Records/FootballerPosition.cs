namespace FootballSystem;

/// <summary>Where a footballer plays. The values are stored.</summary>
public enum FootballerPosition
{
    Forward = 0,
    Midfielder = 1,
    Defender = 2,
    Goalkeeper = 3,
}
