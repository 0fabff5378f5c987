namespace PlayerSystem.CharacterPanels;

/// <summary>One fixture of the fixtures list: its date, both teams and the score ("-" while unplayed).</summary>
public sealed record FixtureRowData(string DateText, string HomeName, Sprite? HomeLogo, string AwayName, Sprite? AwayLogo, string ScoreText);
