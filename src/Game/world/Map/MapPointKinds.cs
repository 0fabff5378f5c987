using Engine.UI;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using UI;
using UI.Audio;

namespace WorldMap;

/// <summary>A house: the rent panel until the player has it, then the player's home, which a click travels to.</summary>
public sealed class HouseMapPoint : MapPoint
{
    public HouseData house = new();

    /// <summary>The location shown once the house is the player's (its icon).</summary>
    public LocationData ownLocation = new();
    public string forRentIcon = "$";

    private HouseRentPanel? rentPanel;

    public bool IsOwned =>
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<OwnedHousesStat>()?.BaseValue.Contains(house.nameKey) == true;

    public override LocationData GetLocation() => IsOwned ? ownLocation : location;

    public override void RefreshVisuals()
    {
        base.RefreshVisuals();
        bool owned = IsOwned;
        if (icon != null)
            icon.Text = owned ? ownLocation.icon : forRentIcon;
        if (nameLabel != null && owned)
            nameLabel.Text = Localization.Translate(MapTexts.PlayerHouse).ToUpper(Localization.Culture);
    }

    public override void OnClick()
    {
        if (!clickable || forcedLock)
            return;
        if (!enterable)
        {
            ShowFailure();
            return;
        }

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
        // The league's fixtures are not kept yet, so no match is ever scheduled.
        ShowToast(Localization.Translate(MapTexts.StadiumNoMatch));
        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(ClickSound);
    }
}
