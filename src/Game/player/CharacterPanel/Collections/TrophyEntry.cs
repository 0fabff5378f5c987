namespace PlayerSystem.CharacterPanels;

/// <summary>One trophy on the trophies page: its icon, its item id and how many the player holds.</summary>
public readonly record struct TrophyEntry(UISprite? Icon, string ItemId, int Count);
