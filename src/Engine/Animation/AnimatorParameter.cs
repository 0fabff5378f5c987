namespace Engine.Animation;

/// <summary>A parameter of an animator controller: its name, kind and starting value (a bool's or trigger's is on when not 0).</summary>
/// <param name="Name">The name scripts and conditions use.</param>
/// <param name="Type">The kind of value.</param>
/// <param name="DefaultValue">The starting value.</param>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0f)
{
    /// <summary>The name's hash, as <see cref="Animator.StringToHash"/> gives it.</summary>
    public int Hash { get; } = Animator.StringToHash(Name);
}
