/*
 * Labels where a modifier group comes from; ModifierContainer.GetBySource compares the labels for
 * equality.
 */
namespace PlayerSystem.ModifierSystem;

public enum ModifierSource
{
    None,
    Meta,
    GamePlay,
    All,
}
