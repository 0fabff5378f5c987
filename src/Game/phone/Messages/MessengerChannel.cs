namespace Quarn.PhoneSystem;

/// <summary>The messenger's channels; the numbers are stored in quest graphs and saves.</summary>
public enum MessengerChannel : byte
{
    SMS = 0,
    Instagram = 1,
    Tinder = 2,
}
