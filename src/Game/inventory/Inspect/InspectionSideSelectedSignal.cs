using Managers;

namespace InspectionSystem;

/// <summary>A side button of the inspection panel was pressed.</summary>
public sealed record InspectionSideSelectedSignal(InspectionSide Side) : ISignalBusEvent;
