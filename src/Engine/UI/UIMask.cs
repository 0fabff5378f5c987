namespace Engine.UI;

/// <summary>Clips its object's children to its rectangle: outside it they are neither drawn nor hit by the pointer.</summary>
public sealed class UIMask : Component
{
}
