namespace Varlone;

/// <summary>Marks a coin object; it carries no data and no behaviour.</summary>
public sealed class CoinMarker : Component
{
}
