/*
 * Builds the widgets of the stats screen and connects them to the components that fill them. Build
 * makes one scrolling column and, for each entry of Groups, a title label in that column and a
 * StatGroupView that is told its stats. StatsApp.Initialize calls it and then builds each returned
 * group. BuildRow goes along as the group's row template, with the same column as the row parent,
 * so titles and rows share one list.
 */
using Managers;
using PlayerSystem.StatSystem;

namespace Quarn.PhoneSystem;

/// <summary>The stats app's screen: its groups in one scrolling list, each title over its rows.</summary>
public static class StatsAppTemplate
{
    public const float RowHeight = 52f;

    private static readonly Colour barTrack = new(14, 20, 28);

    /// <summary>The groups in order, a title key each (empty for none) and the stats it shows.</summary>
    public static readonly IReadOnlyList<(string Title, Type[] Stats)> Groups =
    [
        ("", [typeof(NameStat), typeof(TeamStat)]),
        ("UI/Phone/Stats/Condition", [typeof(HealthStat), typeof(EnergyStat), typeof(FitnessStat), typeof(MoodStat), typeof(MentalStat), typeof(HungerStat)]),
        ("UI/Phone/Stats/Football", [typeof(ShootingStat), typeof(DribblingStat), typeof(PositioningStat), typeof(TechniqueStat), typeof(PowerStat), typeof(AgilityStat), typeof(StaminaStat)]),
        ("UI/Phone/Stats/Life", [typeof(FameStat), typeof(CharismaStat), typeof(FlirtyStat), typeof(MoneyStat)]),
    ];

    /// <summary>Lays out the screen and returns its groups, not yet built.</summary>
    public static List<StatGroupView> Build(StatsApp app)
    {
        ArgumentNullException.ThrowIfNull(app);
        var body = PhoneAppTemplates.Screen(app.SceneObject, "UI/Phone/Stats/Title");
        var scroll = UIWidgets.ScrollView(body, "List");
        scroll.SceneObject.Rect().Stretch(8f);
        var content = PhoneAppTemplates.Column(scroll, 6f, 10f);
        // The group components sit on objects outside the scrolling column, so they take no place
        // in its layout.
        var holder = new SceneObject("Groups", app.SceneObject.Transform);
        var groups = new List<StatGroupView>();
        foreach (var (title, stats) in Groups)
        {
            var label = UIBuild.Label(content, "Title", "", 26, UIPalette.Accent, TextAlign.Left);
            label.SceneObject.AddComponent(new UILayoutElement { PreferredHeight = 40f });
            groups.Add(new SceneObject("Group", holder.Transform).AddComponent(new StatGroupView
            {
                TitleText = label,
                Title = title,
                StatTypes = stats,
                RowTemplate = BuildRow,
                RowParent = content,
            }));
        }

        return groups;
    }

    private static StatRow BuildRow(SceneObject parent)
    {
        // StatRow goes on the root while the widgets go into the inner bar, so a row that
        // deactivates itself for a missing stat hides them all.
        var root = PhoneAppTemplates.Row(parent, "Stat", RowHeight, out var bar);
        var name = UIBuild.Label(bar, "Name", "", 22, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(82, -8), new Vector2(150, 30));
        var value = UIBuild.Label(bar, "Value", "", 22, UIPalette.Text, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-110, -8), new Vector2(200, 30));
        var track = UIBuild.Panel(bar, "Bar", barTrack, 1f);
        // Measured from the row's middle, the texts span -23 to 7 and this track 9 to 19, which
        // leaves 2 between them within the 52 of the row.
        track.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(340, 10));
        // The fill must stay a direct child of the track: StatRow pulses the rect of the fill's
        // parent. White is the colour StatRow returns to after a change.
        UIBuild.Panel(track, "Fill", Colour.White, out var fill, roundness: 1f).Rect().Stretch();
        fill.FillMethod = FillMethod.Horizontal;
        return root.AddComponent(new StatRow { NameText = name, ValueText = value, Bar = track, Fill = fill });
    }
}
