namespace SaveLoadSystem;

/// <summary>
/// Lists save record types of the game for <see cref="SaveRecordTypes.Game"/>: each subsystem lists its own in a
/// file of its folder, so the saves' code names none of them.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class SaveRecordsAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types { get; } = types;
}
