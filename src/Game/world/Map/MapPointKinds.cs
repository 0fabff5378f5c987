using Managers;
using UI;
using UI.Audio;
using UI.Text;

namespace WorldMap;

/// <summary>A house: the rent panel until the player has it, then the player's home, which a click travels to.</summary>
public sealed class HouseMapPoint : MapPoint
{
    public HouseData house = new();

    /// <summary>The location shown once the house is the player's (its icon).</summary>
    public LocationData ownLocation = new();
    public string forRentIcon = "$";

    private HouseRentPanel? rentPanel;

    public bool IsOwned => HouseRenting.IsOwned(house);

    public override LocationData GetLocation() => IsOwned ? ownLocation : location;

    protected override string NameKey => IsOwned ? MapTexts.PlayerHouse : location.nameKey;

    public override void RefreshVisuals()
    {
        base.RefreshVisuals();
        bool owned = IsOwned;
        if (icon != null)
            icon.Text = owned ? ownLocation.icon : forRentIcon;
    }

    public override void OnClick()
    {
        if (!ClickGoesOn())
            return;

        if (IsOwned)
        {
            Panel?.StartTravel(this);
            Panel?.SetPointsClickable(false);
            clickable = false;
            Selected = false;
        }
        else if (ServiceLocator.Get<IUIManager>()?.OpenUI<HouseRentPanel>(nameof(HouseRentPanel)) is { } panel)
        {
            rentPanel = panel;
            panel.SetHouse(house);
            panel.RentResult += OnRentResult;
            Selected = true;
            SetClickable(false);
        }

        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(ClickSound);
    }

    private void OnRentResult(HouseRentPanel panel, bool rented)
    {
        panel.RentResult -= OnRentResult;
        rentPanel = null;
        clickable = true;
        SetClickable(true);
        Selected = false;
        MouseOver = false;
        RefreshVisuals();
        if (rented)
            Panel?.StartTravel(this);
    }

    protected override void OnDestroy()
    {
        if (rentPanel != null)
            rentPanel.RentResult -= OnRentResult;
        base.OnDestroy();
    }
}

/// <summary>The stadium: a click tells when the player's next match is; it never travels.</summary>
public sealed class StadiumMapPoint : MapPoint
{
    public override void RefreshRequirements()
    {
    }

    public override void OnClick()
    {
        if (TellsLock())
            return;
        ShowToast(NextMatchText());
        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(ClickSound);
    }

    /// <summary>The kick-off of the next league match of the player's club, or that none is scheduled.</summary>
    public static string NextMatchText()
    {
        var runner = ServiceLocator.TryGet<FootballSystem.LeagueSystem.ILeagueManager>(out var leagues)
            ? leagues.GetRunner(FootballSystem.LeagueSystem.PlayerCareer.LeagueId())
            : null;
        var fixture = runner?.GetNextFixture(FootballSystem.LeagueSystem.PlayerCareer.TeamId(), false);
        return fixture is null
            ? Localization.Translate(MapTexts.StadiumNoMatch)
            : Localization.Format(MapTexts.StadiumNextMatch, DisplayFormat.DateTime(fixture.KickOff));
    }
}

/// <summary>
/// A district: a click zooms the map into it and hides the other top-level points, the next click zooms back out.
/// It never travels.
/// </summary>
public sealed class FocusMapPoint : MapPoint
{
    public string alternateIcon = "-";
    public MapCameraView? overviewCamera;
    public MapCameraView? focusCamera;
    public bool focused;

    public override void RefreshVisuals()
    {
        base.RefreshVisuals();
        if (icon != null && focused)
            icon.Text = alternateIcon;
    }

    public override void OnClick()
    {
        if (!ClickGoesOn())
            return;

        focused = !focused;
        // The live view goes off first, so that the one switched on is the one the map keeps.
        (focused ? overviewCamera : focusCamera)?.SceneObject.SetActive(false);
        (focused ? focusCamera : overviewCamera)?.SceneObject.SetActive(true);
        if (icon != null)
            icon.Text = focused ? alternateIcon : location.icon;
        Panel?.SetParentPointsVisible(!focused);
        Selected = focused;
        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(ClickSound);
    }
}

/// <summary>A view of the flat map, as a camera over it: while it is active the map is drawn zoomed by <see cref="zoom"/> about <see cref="pivot"/>.</summary>
public sealed class MapCameraView : Component
{
    public UIRect? map;

    /// <summary>The point of the map that stays in place, 0..1 on each axis from the top left.</summary>
    public System.Numerics.Vector2 pivot = new(0.5f);
    public float zoom = 1f;

    protected override void OnEnable()
    {
        if (map is null)
            return;
        map.Pivot = pivot;
        map.Scale = new System.Numerics.Vector2(zoom);
    }
}
