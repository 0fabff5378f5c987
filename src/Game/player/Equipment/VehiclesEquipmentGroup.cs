namespace PlayerSystem.EquipmentSystem;

/// <summary>The car that shortens travel on the map.</summary>
public sealed class VehiclesEquipmentGroup() : EquipmentGroup("Vehicles", 1);
