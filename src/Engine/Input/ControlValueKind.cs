namespace Engine.Input;

/// <summary>The shape of a control's value; scalars travel in X of a vector.</summary>
internal enum ControlValueKind
{
    Button,
    Axis,
    Vector2,
}
