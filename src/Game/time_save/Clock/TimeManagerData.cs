using SaveLoadSystem;

namespace TimeSystem;

/// <summary>The saved clock: the current game date-time, an entry of <see cref="GeneralData"/>.</summary>
public sealed class TimeManagerData : SaveRecord
{
    public DateTime CurrentTime { get; set; }

    protected override string ContainerId => nameof(GeneralData);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.InRange(CurrentTime.Year, 1900, 9000, nameof(CurrentTime));
    }
}
