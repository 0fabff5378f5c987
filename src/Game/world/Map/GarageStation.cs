using InventorySystem;
using Managers;
using PlayerSystem;
using PlayerSystem.EquipmentSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using WorldSetupSystem;

namespace WorldMap;

/// <summary>Raised when a car is parked in a garage.</summary>
public record struct VehicleParkedSignal(OwnedVehicleEntry Entry) : ISignal;

/// <summary>Raised after <see cref="VehicleParkedSignal"/> when the player confirms a car for a garage.</summary>
public record struct VehicleSelectedSignal(OwnedVehicleEntry vehicle) : ISignal
{
    public OwnedVehicleEntry vehicle = vehicle;
}

/// <summary>
/// A garage where the player's cars are parked: it shows the parked car, lets the player choose which owned car
/// stands here, and drives off to the map with it as the equipped vehicle. An owned entry whose item the
/// catalogue no longer knows is left out with a warning; the garage still builds. Dragging with Interact_1 (away
/// from the screen's buttons) turns the garage camera around the car at its height; "UI"/"Exit" cancels the car choice
/// or leaves the garage.
/// </summary>
public sealed class GarageStation : Component, IInGameWorldListener
{
    public string garageId = "HomeGarage";
    public string carTag = "car";
    public SceneObject? garagePanel;
    public SceneObject? chooserPanel;
    public SceneObject? browseArrows;
    public SceneObject? driveButton;
    public UIText? carLabel;

    /// <summary>Drives off: loads the map.</summary>
    public WorldInteractionSystem.WorldLoadWorker? driveWorker;
    public Transform? garageCamera;
    public float orbitRadius = 4f;
    public float orbitSpeed = 5f;
    public const float OrbitSmoothing = 0.1f;

    private readonly List<(OwnedVehicleEntry Entry, ItemData Item)> cars = [];
    private SignalBusService? signals;
    private readonly FreeCursorRequest cursor;
    private bool confirmed;
    private string? inputGroupId;
    private Vector3 homePosition;
    private float orbitVelocityX;
    private float orbitVelocityZ;
    private bool ready;

    public GarageStation() => cursor = new FreeCursorRequest(this);

    public IReadOnlyList<OwnedVehicleEntry> GarageCars => [.. cars.Select(c => c.Entry)];

    public SceneObject? ParkedCar { get; private set; }

    public SceneObject? ShownCar { get; private set; }

    public int ParkedIndex { get; private set; }

    public int ShownIndex { get; private set; }

    /// <summary>The camera's angle around the car in the ground plane, in radians (atan2 of its local z and x).</summary>
    public float OrbitAngle { get; private set; }

    public bool IsDragging { get; private set; }

    public void OnWorldInitialize()
    {
        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<VehicleParkedSignal>(OnVehicleParked);
        if (garageCamera != null)
        {
            homePosition = garageCamera.LocalPosition;
            // The whole car stays in view on a screen narrower than the one the garage is framed for.
            if (garageCamera.SceneObject.GetComponent<UI.Util.AspectFieldOfView>() is null)
                garageCamera.SceneObject.AddComponent(new UI.Util.AspectFieldOfView());
        }
    }

    public void OnWorldConstruct()
    {
        cars.Clear();
        var catalogue = ServiceLocator.Get<IItemDataContainer>();
        foreach (var entry in OwnedVehicles?.BaseValue ?? [])
        {
            if (catalogue is null || !catalogue.TryGetItem(entry.ItemId, out var item))
            {
                Log.Warning($"Garage '{garageId}': owned car {entry.ItemId.ToHexString()} is not in the item catalogue; it is left out.");
                continue;
            }

            if (item.HasLabel(carTag))
                cars.Add((entry, item));
        }

        int parked = cars.FindIndex(c => c.Entry.SpotId == garageId);
        if (parked >= 0)
        {
            ParkedIndex = parked;
            ParkedCar = Spawn(parked);
        }

        inputGroupId = ServiceLocator.Get<UI.Input.IInputManager>()?.PushInputGroup(UI.Input.InputGroupNames.GarageGroup); // screen buttons and the drag, no walking
        Enter();
    }

    public void OnWorldDeconstruct()
    {
        ServiceLocator.Get<UI.Input.IInputManager>()?.PopInputGroup(inputGroupId);
        inputGroupId = null;
        StopOrbit();
        ReleaseCursor();
    }

    /// <summary>Shows the garage's screen; with no car to show, says so.</summary>
    public void Enter()
    {
        if (cars.Count == 0)
        {
            ServiceLocator.Get<UI.IUIManager>()?.OpenUI<UI.MessageToast>(UI.UIIds.MessageToast)?.ApplyData(Localization.Translate(MapTexts.NoCars));
        }

        driveButton?.SetActive(ParkedCar != null);
        browseArrows?.SetActive(cars.Count > 1);
        chooserPanel?.SetActive(false);
        garagePanel?.SetActive(true);
        cursor.Take();
        ShowLabel(ParkedCar is null ? null : cars[ParkedIndex].Item);
        if (garageCamera != null)
        {
            OrbitAngle = MathF.Atan2(garageCamera.LocalPosition.Z, garageCamera.LocalPosition.X);
            orbitVelocityX = orbitVelocityZ = 0f;
            ready = true;
        }
    }

    /// <summary>
    /// One frame of the drag: a press away from the screen's buttons starts it and hides the cursor, the look
    /// input turns the camera while the button is held, and letting go shows the cursor again.
    /// </summary>
    public void Orbit(bool pressed, bool held, bool released, float lookX, bool overUI, float deltaTime)
    {
        if (!ready || garageCamera is null)
            return;
        if (pressed && !overUI)
        {
            IsDragging = true;
            CursorService.HideCursor(this);
        }

        if (IsDragging && held)
        {
            OrbitAngle += lookX * orbitSpeed * deltaTime;
            var current = garageCamera.LocalPosition;
            garageCamera.LocalPosition = new Vector3(
                FootbalSystem.MatchEngine.Damping.SmoothDamp(current.X, orbitRadius * MathF.Cos(OrbitAngle), ref orbitVelocityX, OrbitSmoothing, deltaTime),
                current.Y,
                FootbalSystem.MatchEngine.Damping.SmoothDamp(current.Z, orbitRadius * MathF.Sin(OrbitAngle), ref orbitVelocityZ, OrbitSmoothing, deltaTime));
        }

        if (released && IsDragging)
        {
            IsDragging = false;
            CursorService.ShowCursor(this);
        }
    }

    protected override void Update()
    {
        if (!ready || !ServiceLocator.TryGet<UI.Input.IInputManager>(out var input) || input?.Actions?.Player is not { } player)
            return;
        // The hints offer Exit: it backs out of the car choice, or out of the garage.
        if (input.Actions.UI.Exit.WasPerformedThisFrame())
        {
            if (chooserPanel is { ActiveSelf: true })
                CancelChoice();
            else
                LeaveGarage();
            return;
        }

        var pointer = Engine.Input.InputSystem.CurrentDevices?.MousePosition ?? default;
        bool overUI = EngineLoop.Current?.UI.IsPointerOverUI(pointer) == true;
        Orbit(player.Interact_1.WasPressedThisFrame(), player.Interact_1.IsPressed(), player.Interact_1.WasReleasedThisFrame(),
            player.Look.ReadValue<Vector2>().X, overUI, Engine.Loop.Time.Delta);
    }

    // Out of the garage: the camera goes back to where the scene put it.
    private void StopOrbit()
    {
        ready = false;
        IsDragging = false;
        if (garageCamera != null)
            garageCamera.LocalPosition = homePosition;
    }

    public void OpenChooser()
    {
        if (cars.Count == 0)
            return;
        ShownCar = ParkedCar;
        ShownIndex = ParkedIndex;
        confirmed = false;
        browseArrows?.SetActive(cars.Count > 1);
        garagePanel?.SetActive(false);
        chooserPanel?.SetActive(true);
        if (ShownCar is null)
            Browse(0, step: false);
    }

    public void NextCar() => Browse(1, step: ShownCar != null);

    public void PreviousCar() => Browse(-1, step: ShownCar != null);

    public void ConfirmChoice()
    {
        if (ShownCar is null)
            return;
        confirmed = true;
        ParkedIndex = ShownIndex;
        ParkedCar = ShownCar;
        Park();
        chooserPanel?.SetActive(false);
        garagePanel?.SetActive(true);
        driveButton?.SetActive(true);
        ShowLabel(cars[ParkedIndex].Item);
    }

    public void CancelChoice()
    {
        if (!confirmed)
        {
            Despawn(ShownCar);
            if (ShownCar == ParkedCar)
                ParkedCar = null;
            ShownCar = null;
            if (cars.Any(c => c.Entry.SpotId == garageId))
                ParkedCar = Spawn(ParkedIndex);
        }

        chooserPanel?.SetActive(false);
        garagePanel?.SetActive(true);
        ShowLabel(ParkedCar is null ? null : cars[ParkedIndex].Item);
    }

    /// <summary>Takes the parked car and opens the map.</summary>
    public void Drive()
    {
        if (ParkedCar is null)
            return;
        Equip(cars[ParkedIndex].Entry.ItemId);
        StopOrbit();
        ReleaseCursor();
        driveWorker?.Execute(null, null);
    }

    /// <summary>Back into the home.</summary>
    public void LeaveGarage()
    {
        garagePanel?.SetActive(false);
        StopOrbit();
        ReleaseCursor();
        ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(SceneNames.HomeScene, false).Forget("leaving the garage");
    }

    private void Browse(int direction, bool step)
    {
        if (cars.Count == 0)
            return;
        if (ShownCar != null)
        {
            if (ShownCar == ParkedCar && !confirmed)
                ParkedCar = null;
            Despawn(ShownCar);
        }

        ShownIndex = step ? (((ShownIndex + direction) % cars.Count) + cars.Count) % cars.Count : 0;
        ShownCar = Spawn(ShownIndex);
        ShownCar?.GetComponent<VehiclePresenter>()?.Show();
        ShowLabel(cars[ShownIndex].Item);
    }

    private void Park()
    {
        var entry = cars[ParkedIndex].Entry;
        Equip(entry.ItemId);
        if (OwnedVehicles is not { } owned)
            return;
        foreach (var other in owned.BaseValue.Where(e => e.SpotId == garageId))
            other.SpotId = "";
        entry.SpotId = garageId;
        owned.SetBaseValue(owned.BaseValue);
        signals?.Raise(new VehicleParkedSignal(entry));
        signals?.Raise(new VehicleSelectedSignal(entry));
    }

    private void OnVehicleParked(ref VehicleParkedSignal signal)
    {
        if (signal.Entry.SpotId == garageId || ParkedCar is null || cars.Count == 0)
            return;
        if (cars[ParkedIndex].Entry.ItemId == signal.Entry.ItemId)
        {
            Despawn(ParkedCar);
            ParkedCar = null;
            ParkedIndex = 0;
        }
    }

    private static void Equip(SaveLoadSystem.SerializableGuid car)
    {
        var equipment = ServiceLocator.Get<IPlayerManager>()?.GetEquipment();
        if (equipment?.GetGroup<VehiclesEquipmentGroup>() is { Equipped.Count: > 0 } group)
            equipment.Unequip<VehiclesEquipmentGroup>(group.Equipped[0]);
        equipment?.Equip<VehiclesEquipmentGroup>(car);
    }

    private SceneObject? Spawn(int index)
    {
        string template = VehicleTemplates.Prefix + cars[index].Item.ItemName;
        var car = EngineLoop.Current is { } loop ? SpawnPool.For(loop).Spawn(template, Transform, Vector3.Zero, Quaternion.Identity) : null;
        if (car is null)
        {
            Log.Warning($"Garage '{garageId}': no model '{template}'.");
            return null;
        }

        car.Transform.LocalPosition = Vector3.Zero;
        car.Transform.LocalRotation = Quaternion.Identity;
        car.SetActive(true);
        return car;
    }

    private static void Despawn(SceneObject? car) => car?.GetComponent<VehiclePresenter>()?.Hide();

    private void ShowLabel(ItemData? item)
    {
        if (carLabel != null)
            carLabel.Text = item?.GetLocalizedDisplayName() ?? "";
    }

    private void ReleaseCursor() => cursor.Release();

    protected override void OnDestroy()
    {
        signals?.UnsubscribeFrom<VehicleParkedSignal>(OnVehicleParked);
        ReleaseCursor();
    }

    private static OwnedVehiclesStat? OwnedVehicles =>
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<OwnedVehiclesStat>();
}
