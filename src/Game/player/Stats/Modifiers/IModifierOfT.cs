/*
 * Gives a modifier its typed value, which ModifierMath sums or substitutes when it is a float.
 */
namespace PlayerSystem.ModifierSystem;

public interface IModifier<T> : IModifier
{
    T Value { get; set; }
}
