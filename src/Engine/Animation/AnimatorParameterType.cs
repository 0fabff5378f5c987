namespace Engine.Animation;

/// <summary>The kind of value an animator parameter holds.</summary>
public enum AnimatorParameterType
{
    /// <summary>A number (blend parameters, speeds).</summary>
    Float,
    /// <summary>A whole number.</summary>
    Int,
    /// <summary>On or off, until set otherwise.</summary>
    Bool,
    /// <summary>On until a transition that tests it is taken (or it is reset).</summary>
    Trigger,
}
