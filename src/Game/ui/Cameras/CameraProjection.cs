/*
 * Names the two projections a caller can hand to ICameraManager.SetProjection.
 */
namespace UI.Cameras;

public enum CameraProjection
{
    Perspective = 0,
    Orthographic = 1,
}
