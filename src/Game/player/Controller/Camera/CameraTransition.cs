using Managers;
using UI.Cameras;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>Flies a pose entry's dolly camera along its track into a pose, and back out.</summary>
public sealed class CameraTransition(PlayerCameraSystem owner)
{
    /// <summary>The far end of every pose entry's track, in the track's own units.</summary>
    public const float TrackEnd = 5f;

    private PlayerPoseEntry? entry;
    private CameraDolly? dolly;

    public PlayerCameraSystem Owner => owner;

    public void PlayEnterTransition(PlayerPoseEntry entry, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(entry);
        this.entry = entry;
        dolly = entry.virtualCamera?.GetComponent<CameraDolly>();
        var cameras = ServiceLocator.Get<ICameraManager>();
        cameras?.SetDefaultBlend(CameraBlendStyle.EaseOut, 0f);
        if (entry.virtualCamera != null)
            cameras?.SwitchToVirtualCamera(entry.virtualCamera);
        Tweens.To(() => 0f, SetPathPosition, TrackEnd, entry.duration).WithEase(Ease.Linear).OnComplete(() => callback?.Invoke());
    }

    /// <summary>
    /// Flies back to the track's start; <paramref name="exitComplete"/> runs once the start is reached, or at once when
    /// there is no track to fly back along (no enter before, or a view without a dolly).
    /// </summary>
    public void PlayExitTransition(Action? exitComplete)
    {
        if (entry is null || dolly is null)
        {
            exitComplete?.Invoke();
            return;
        }

        float from = dolly.PathPosition;
        bool done = false;
        var back = Tweens.To(() => from, value =>
        {
            SetPathPosition(value);
            if (value <= 0f && !done)
            {
                done = true;
                exitComplete?.Invoke();
            }
        }, 0f, entry.duration).WithEase(Ease.Linear);
        Tweens.Sequence().Append(back);
    }

    private void SetPathPosition(float value)
    {
        if (dolly != null)
            dolly.PathPosition = value;
    }
}
