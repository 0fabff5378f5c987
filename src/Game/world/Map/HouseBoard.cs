using UI.Tutorial;
using util.RequirementSystem;

namespace WorldMap;

/// <summary>
/// A sign in the world offering one house: pressed, its plate opens a face with the house's name and weekly rent and a
/// rent and a close button, all met by the pointer through the main camera.
/// </summary>
public sealed class HouseBoard : Component
{
    public const string IsOpenParameter = "IsOpen";

    /// <summary>How far off the pointer reaches the board, in metres: across the street from the home's doorway.</summary>
    public const float PointerReach = 16f;

    public WorldText? headingLabel;
    public WorldText? nameLabel;
    public WorldText? priceLabel;
    public WorldText? rentLabel;
    public WorldText? closeLabel;
    public MeshRenderer? picture;
    public HouseBoardRentButton? rentButton;
    public HouseBoardCloseButton? closeButton;

    /// <summary>The face with the house and the buttons, up while the board is open.</summary>
    public SceneObject? face;

    /// <summary>The "for rent" plate above the face: pressed while the house is not the player's, it opens the board.</summary>
    public SceneObject? plate;

    private Animator? animator;
    private WorldText?[]? labels;

    public HouseData? House { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>Raised as the board closes, with whether the house was rented.</summary>
    public event Action<bool>? Closed;

    public void SetHouse(HouseData house)
    {
        animator = GetComponent<Animator>();
        House = house;
        ShowTexts();
        rentButton?.Bind(this, house);
        if (closeButton != null)
            closeButton.board = this;
    }

    public void Open() => Show(true);

    public void Close(bool rented)
    {
        Show(false);
        ShowTexts();
        Closed?.Invoke(rented);
    }

    protected override void Awake() => Localization.LanguageChanged += ShowTexts;

    protected override void OnDestroy() => Localization.LanguageChanged -= ShowTexts;

    protected override void Update()
    {
        if (EngineLoop.Current is not { } loop)
            return;
        var buttons = loop.Devices.MouseButtons;
        bool pressed = buttons.WasPressed(MouseButton.Left);
        if (!pressed && !buttons.WasReleased(MouseButton.Left))
            return;
        var hit = HitAt(loop);
        if (hit is null)
            return;
        if (!IsOpen)
        {
            if (pressed && hit == plate && House != null && !HouseRenting.IsOwned(House))
                Open();
        }
        else if (pressed && hit.GetComponent<HouseBoardRentButton>() is { } rent && rent == rentButton)
        {
            rent.Press();
        }
        else if (!pressed && hit.GetComponent<HouseBoardCloseButton>() is { } close && close == closeButton)
        {
            close.Release();
        }
    }

    // World texts draw over the view: the board's stay hidden while something stands between the camera and its plate.
    protected override void LateUpdate()
    {
        if (plate is null || EngineLoop.Current is not { } loop || loop.Rendering.MainCamera is not { } camera)
            return;
        var from = camera.Transform.Position;
        var to = plate.Transform.Position - from;
        var first = FirstSeen(loop, new Ray(from, Vector3.Normalize(to)), to.Length() + 0.5f);
        bool seen = first is null || first == plate;
        labels ??= [headingLabel, nameLabel, priceLabel, rentLabel, closeLabel];
        foreach (var label in labels)
        {
            if (label != null && label.Enabled != seen)
                label.Enabled = seen;
        }
    }

    private void ShowTexts()
    {
        Set(headingLabel, Localization.Translate(House != null && HouseRenting.IsOwned(House) ? MapTexts.PlayerHouse : MapTexts.RentHeading));
        Set(rentLabel, Localization.Translate(MapTexts.RentButton));
        Set(closeLabel, Localization.Translate(MapTexts.RentClose));
        if (House is { } house)
        {
            Set(nameLabel, Localization.Translate(house.nameKey));
            Set(priceLabel, HouseRenting.WeeklyRentText(house));
        }
    }

    private static void Set(WorldText? label, string text)
    {
        if (label != null)
            label.Text = text;
    }

    private void Show(bool open)
    {
        IsOpen = open;
        animator?.SetBool(IsOpenParameter, open);
        face?.SetActive(open);
    }

    // What the pointer is over through the main camera: the view's centre while the cursor is locked. Nothing under a screen.
    private static SceneObject? HitAt(EngineLoop loop)
    {
        var window = loop.Backend.Window;
        var at = window.CursorLocked ? window.Size / 2f : loop.Devices.MousePosition;
        if (loop.Rendering.MainCamera is not { } camera || loop.UI.IsPointerOverUI(at))
            return null;
        return FirstSeen(loop, camera.ScreenPointToRay(at, window.Size), PointerReach);
    }

    // The first thing the ray meets that is drawn: invisible barriers, such as the doorway's, neither hide nor stop.
    private static SceneObject? FirstSeen(EngineLoop loop, Ray ray, float reach)
    {
        var origin = ray.Origin;
        for (int i = 0; i < 8 && reach > 0f; i++)
        {
            if (!loop.Physics.Raycast(new Ray(origin, ray.Direction), out var hit, reach))
                return null;
            if (hit.Collider.SceneObject.GetComponent<MeshRenderer>() != null)
                return hit.Collider.SceneObject;
            origin = hit.Point + (ray.Direction * 0.01f);
            reach -= hit.Distance + 0.01f;
        }

        return null;
    }
}

/// <summary>The board's rent button: asks to rent its house when the rent is covered, then rents it and closes the board.</summary>
public sealed class HouseBoardRentButton : Component
{
    public HouseBoard? board;
    public HouseData? house;
    public TutorialTrigger? tutorialTrigger;

    /// <summary>What renting needs; the house's weekly rent is added to it when the board binds it.</summary>
    public RequirementSet requirements = new();

    private MoneyRequirement? rent;

    public void Bind(HouseBoard owner, HouseData shown)
    {
        board = owner;
        house = shown;
        if (rent != null)
            requirements.Remove(rent);
        rent = new MoneyRequirement { amount = shown.weeklyRent };
        requirements.Add(rent);
    }

    public void Press()
    {
        if (house != null)
            HouseRenting.Ask(requirements, Confirm, this);
    }

    private void Confirm()
    {
        if (house is null)
            return;
        HouseRenting.Rent(house);
        if (tutorialTrigger != null)
            tutorialTrigger.Trigger();
        else
            Log.Info("No tutorial signal added");
        board?.Close(true);
    }
}

/// <summary>The board's close button: closes it without renting when the pointer is let go over it.</summary>
public sealed class HouseBoardCloseButton : Component
{
    public HouseBoard? board;

    public void Release() => board?.Close(false);
}
