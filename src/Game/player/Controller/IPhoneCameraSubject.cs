namespace Quarn.PhoneSystem;

/// <summary>
/// A phone holder that can be photographed: the camera asks for its full figure while it looks back at the holder,
/// and for the holder's own view again when it turns round or closes. A holder without it stays as it is drawn.
/// </summary>
public interface IPhoneCameraSubject
{
    void SetSelfieView(bool selfie);
}
