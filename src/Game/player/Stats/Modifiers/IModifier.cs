namespace PlayerSystem.ModifierSystem;

/// <summary>Changes how a stat behaves while it is present; removed by its owner through <see cref="SourceId"/>.</summary>
public interface IModifier
{
    /// <summary>Who added the modifier; removal matches on it.</summary>
    string SourceId { get; set; }

    /// <summary>The stat class the modifier is meant for.</summary>
    SerializableType? TargetStatType { get; set; }

    ModifierOperation Operation { get; set; }

    /// <summary>One line for the player, built from the value and the target stat.</summary>
    string Description { get; }
}
