namespace Casino;

/// <summary>The colour of a wheel pocket: the zeros are green.</summary>
public enum PocketColour
{
    Green,
    Red,
    Black,
}
