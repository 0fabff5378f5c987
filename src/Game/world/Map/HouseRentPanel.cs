using Managers;
using UI;
using util.RequirementSystem;
using WorldSetupSystem;

namespace WorldMap;

/// <summary>
/// Offers one house for its weekly rent. Renting asks for confirmation, then hands the house to the rent
/// service, which ends the old rent before the new one starts.
/// </summary>
public sealed class HouseRentPanel : ActivatedPanel, IInGameWorldListener
{
    public UIText? priceLabel;
    public UIText? nameLabel;
    public UIImage? background;
    public UIImage? accent;
    public UIButton? rentButton;
    public UIButton? closeButton;

    private readonly RequirementSet affordability = new();
    private MoneyRequirement? shownRent;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => nameof(HouseRentPanel);

    public HouseData? House { get; private set; }

    public event Action<HouseRentPanel, bool>? RentResult;

    public void OnWorldInitialize()
    {
        if (rentButton != null)
            rentButton.Clicked += OnRentClicked;
        if (closeButton != null)
            closeButton.Clicked += OnCloseClicked;
        ServiceLocator.Get<IUIManager>()?.RegisterUI(this, SceneObject.Scene?.Name, true, true);
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct() => ServiceLocator.Get<IUIManager>()?.UnregisterUI(Id);

    public void SetHouse(HouseData house)
    {
        House = house;
        if (priceLabel != null)
        {
            priceLabel.Text = HouseRenting.WeeklyRentText(house);
            priceLabel.Colour = house.textColor;
        }

        if (nameLabel != null)
        {
            nameLabel.Text = Localization.Translate(house.nameKey);
            nameLabel.Colour = house.textColor;
        }

        if (background != null)
            background.Colour = house.panelColor;
        if (accent != null)
            accent.Colour = house.accentColor;

        // The set holds the shown house's rent and no other.
        if (shownRent != null)
            affordability.Remove(shownRent);
        shownRent = new MoneyRequirement { amount = house.weeklyRent };
        affordability.Add(shownRent);
    }

    public void OnRentClicked()
    {
        if (House != null)
            HouseRenting.Ask(affordability, Confirm, this);
    }

    public void OnCloseClicked()
    {
        Hide();
        RentResult?.Invoke(this, false);
    }

    /// <summary>The confirmed rent: the house becomes the player's and its weekly rent replaces the old one.</summary>
    public void Confirm()
    {
        if (House is null)
            return;
        HouseRenting.Rent(House);
        RentResult?.Invoke(this, true);
    }
}
