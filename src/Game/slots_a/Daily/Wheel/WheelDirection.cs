/*
 * Gives the two turning senses of a wheel; an unset value is Counter.
 */
namespace VarloFW;

public enum WheelDirection
{
    Counter = 0,
    ClockWise = 1,
}
