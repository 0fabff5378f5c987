namespace Quarn.PhoneSystem;

/// <summary>
/// The phone's stats app: the player's stats in groups. Rows follow their stats from the first build until the app is
/// first closed; later openings refresh them.
/// </summary>
public sealed class StatsApp : PhoneApp
{
    public const string AppId = "statsApp";

    private readonly List<StatGroupView> groups = [];

    public IReadOnlyList<StatGroupView> Groups => groups;

    public override void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        base.Initialize(appData, icon, phone);
        groups.AddRange(StatsAppTemplate.Build(this));
        foreach (var group in groups)
            group.Build();
    }

    protected override void OnOpened()
    {
        foreach (var group in groups)
            group.Refresh();
    }

    protected override void OnClosed()
    {
        foreach (var group in groups)
            group.Unbind();
    }
}
