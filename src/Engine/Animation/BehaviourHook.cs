namespace Engine.Animation;

/// <summary>Which hook of a state behaviour runs.</summary>
internal enum BehaviourHook
{
    Enter,
    Update,
    Exit,
}
