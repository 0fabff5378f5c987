using FootballSystem.Database;
using Managers;
using SaveLoadSystem;

namespace FootballSystem;

/// <summary>One player of a squad. Two footballers are equal when their ids are.</summary>
public sealed class Footballer : IEquatable<Footballer>, ISaveChecked
{
    private Sprite? portrait;

    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string? PortraitFile { get; set; }

    public FootballerPosition Position { get; set; }

    /// <summary>Strength: the weight in the goal split and the key of the best footballer of a position.</summary>
    public int Rating { get; set; }

    public FootballerAppearance Appearance { get; set; } = new();

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(Id, nameof(Id));
        check.InRange(Rating, 0, 100, nameof(Rating));
        check.Required(Appearance, nameof(Appearance));
    }

    public Sprite? GetPortrait() =>
        portrait ??= FootballImages.Lookup(PortraitFile, FootballImages.DefaultFootballerPortrait, blankIsMissing: true);

    /// <summary>Hands the footballer database back to the data manager, so the change is saved with the career.</summary>
    public void Save()
    {
        if (ServiceLocator.Get<IDataManager>() is not { } data)
            return;
        if (data.GetContainer(nameof(FootballerCollection)) is null)
        {
            Quarn.Utilities.LogChannel.Error("FootballSystem", $"Footballer {Id} not saved: no career's footballers are loaded.");
            return;
        }

        if (data.GetData<FootballerDatabase>(nameof(FootballerCollection)) is { } footballers)
            data.UpdateData(footballers);
    }

    public bool Equals(Footballer? other) => other is not null && string.Equals(Id, other.Id, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is Footballer other && Equals(other);

    public override int GetHashCode() => Id?.GetHashCode(StringComparison.Ordinal) ?? 0;
}
