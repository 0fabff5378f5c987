/*
 * Assembles the scene objects of a clickable team card and returns the TeamCard component that
 * holds references to them. Create makes the button first, since its object is the parent of all
 * the rest, then the logo, the name and five star tracks, and last the four figure rows through
 * Row. Names, values and the logo image are left blank here, so whoever receives the card has to
 * fill them in.
 */
using Managers;

namespace TrainingSystem.TeamCards;

/// <summary>Builds a team card: logo, name, five stars and the offer's four figures.</summary>
public static class TeamCardTemplate
{
    /// <summary>
    /// Also the preferred layout size. The offsets in Create are fixed numbers chosen within it,
    /// the lowest row being at 460 of 520, so a new size means moving them too.
    /// </summary>
    public static readonly Vector2 Size = new(400, 520);

    /// <summary>The card at rest.</summary>
    public static readonly Colour Background = new(24, 32, 46, 240);

    /// <summary>The card hovered, pressed or focused: a lighter navy, on which the muted labels still stand out 4.5:1.</summary>
    public static readonly Colour Raised = new(36, 48, 70, 250);

    public static readonly Colour Gold = Colour.Hex("#F8AE00");

    public static TeamCard Create(SceneObject parent)
    {
        // The button's own label is discarded because the card places its own texts.
        var button = UIBuild.Button(parent, "TeamCard", "", out var back, out _);
        var obj = button.SceneObject;
        obj.Rect().SizeDelta = Size;
        obj.AddComponent(new UILayoutElement { PreferredWidth = Size.X, PreferredHeight = Size.Y });
        back.Roundness = 0.08f;
        (button.Normal, button.Hover, button.Pressed, button.SelectedTint) = (Background, Raised, Raised, Raised);

        var logo = new SceneObject("Logo", obj.Transform).AddComponent(new UIRect()).SceneObject.AddComponent(new UIImage { RaycastTarget = false });
        logo.Place(new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(130, 130));
        var name = UIBuild.Label(obj, "Name", "", 34, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(380, 50));
        var stars = new List<UIImage>();
        for (int i = 0; i < 5; i++)
        {
            var track = UIBuild.Panel(obj, "StarTrack" + i, new Colour(70, 74, 86), 1f);
            // Centres the row on the middle star: i = 0 to 4 gives x = -88, -44, 0, 44, 88, so
            // 34-wide stars stand 10 apart.
            track.Rect().Place(new Vector2(0.5f, 0f), new Vector2((i - 2) * 44, 250), new Vector2(34, 34));
            var star = UIBuild.Panel(track, "Star", Gold, out var fill, 1f);
            star.Rect().Stretch();
            fill.FillMethod = FillMethod.Horizontal;
            fill.RaycastTarget = false;
            star.SetActive(false); // a card shows the stars of its rating only
            stars.Add(fill);
        }

        // The initializer runs before AddComponent, so the rows exist and the references are set
        // when the component is attached.
        var card = obj.AddComponent(new TeamCard
        {
            Button = button,
            NameText = name,
            Logo = logo,
            Stars = stars,
            SignOnFeeText = Row(obj, "SignOnFee", TeamCardTexts.SignOnFee, 310),
            YearsText = Row(obj, "Years", TeamCardTexts.Length, 360),
            WageText = Row(obj, "Wage", TeamCardTexts.Wage, 410),
            GoalBonusText = Row(obj, "GoalBonus", TeamCardTexts.GoalBonus, 460),
        });
        return card;
    }

    /// <summary>
    /// Puts a localized caption and an empty value at the same height and returns only the value,
    /// as the caption needs no later change.
    /// </summary>
    private static UIText Row(SceneObject card, string name, string key, float y)
    {
        UIBuild.Label(card, name + "Label", "", 26, UIPalette.Muted, TextAlign.Left).Localize(key).Place(new Vector2(0.5f, 0f), new Vector2(-60, y), new Vector2(240, 40));
        return UIBuild.Label(card, name + "Value", "", 28, Gold, TextAlign.Right).Place(new Vector2(0.5f, 0f), new Vector2(100, y), new Vector2(160, 40));
    }
}
