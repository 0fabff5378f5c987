namespace Varlone;

/// <summary>
/// Slot kit B's advertising, inert as kit A's: the game carries no advertising service, so no ad is shown and no ad
/// callback ever runs; a caller must not wait for an ad to open, close or reward. It is kit B's own single instance.
/// </summary>
public sealed class AdsControl : Varlo.AdsControl
{
    private static AdsControl? instance;

    static AdsControl() => ProcessStatics.OnReset(() => instance = null);

    public static new AdsControl? Instance => instance;

    protected override bool TryClaimInstance() => Varlo.KitInstance.Claim(ref instance, this);

    protected override void ReleaseInstance() => Varlo.KitInstance.Release(ref instance, this);
}
