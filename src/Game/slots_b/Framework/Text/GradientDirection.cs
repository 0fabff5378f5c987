/*
 * Selects the vertex coordinate, X or Y, that GradientTextEffect measures along.
 */
namespace Varlone;

public enum GradientDirection
{
    Horizontal = 0,
    Vertical = 1,
}
