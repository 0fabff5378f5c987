namespace WorldMap;

public enum LocationCategory
{
    Social = 0,
    Sports = 1,
}

/// <summary>Top-level points of the overview, or points inside a focused part of the map.</summary>
public enum MapPointLevel
{
    Parent = 0,
    Child = 1,
}

/// <summary>
/// One place on the map. <see cref="nameKey"/> is also the value of the player's location stat while there, so it
/// is the location's identity.
/// </summary>
public sealed class LocationData
{
    public string nameKey = "";
    public string worldSetupId = "";

    /// <summary>The point's glyph (the map is drawn from shapes, so the icon is a short text).</summary>
    public string icon = "";
    public LocationCategory category;

    /// <summary>Where the point sits on the map, in map units (one unit is ten reference pixels).</summary>
    public Vector2 mapPosition;
}
