namespace Varlo;

/// <summary>How the spin button spins: once per tap, or by itself until it is touched again.</summary>
public enum SpinType
{
    Single = 0,
    Auto = 1,
}
