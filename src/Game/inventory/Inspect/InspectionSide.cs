namespace InspectionSystem;

/// <summary>One side of an inspected object: the button's label, shown as is, and the object's rotation in degrees.</summary>
public sealed record InspectionSide(string Label, Vector3 EulerAngles);
