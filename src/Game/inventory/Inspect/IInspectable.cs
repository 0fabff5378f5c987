namespace InspectionSystem;

/// <summary>Something inspect mode can hold up to the camera and turn to its sides.</summary>
public interface IInspectable
{
    IReadOnlyList<InspectionSide> Sides { get; }

    /// <summary>The transform that is held in front of the camera.</summary>
    Transform Root { get; }

    /// <summary>The point of <see cref="Root"/>, in its own space, that is held at the middle of the view and turned about.</summary>
    System.Numerics.Vector3 Centre { get; }

    /// <summary>
    /// The inspection begins: from now on the side buttons turn it. <paramref name="facing"/> is the heading that shows
    /// the object's front (+z) to the camera; every side is turned by it.
    /// </summary>
    void Prepare(System.Numerics.Quaternion facing);

    /// <summary>The inspection ends: the side buttons no longer reach it.</summary>
    void Release();

    void ShowSide(InspectionSide side);
}
