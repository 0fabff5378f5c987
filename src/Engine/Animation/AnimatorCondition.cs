namespace Engine.Animation;

/// <summary>One test of a transition: a parameter, how it is tested, and the threshold of number tests.</summary>
/// <param name="Parameter">The parameter's name.</param>
/// <param name="Mode">The test.</param>
/// <param name="Threshold">What numbers are compared with.</param>
public sealed record AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f);
