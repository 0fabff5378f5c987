namespace Managers;

/// <summary>The base of a subsystem's own record kept by name in the data containers; the save format brings the derived type back.</summary>
public class GenericDataContainer : DataContainer;
