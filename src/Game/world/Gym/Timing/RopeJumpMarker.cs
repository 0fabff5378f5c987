namespace GymSystem;

/// <summary>A jump marker of the skipping rope: green inside the good zone, red elsewhere.</summary>
public sealed class RopeJumpMarker : TimingMarker
{
    public UIImage? goodImage;
    public UIImage? badImage;
    public UIRect? effectAnchor;

    public override void OnZoneChanged(TimingMarkerZoneChangedArgs args)
    {
        base.OnZoneChanged(args);
        ShowKind(args.NewKind);
    }

    public void ShowKind(TimingZoneKind kind)
    {
        goodImage?.SceneObject.SetActive(kind == TimingZoneKind.GoodZone);
        badImage?.SceneObject.SetActive(kind != TimingZoneKind.GoodZone);
    }

    /// <summary>The marker is used up, well or badly: its object goes.</summary>
    public void Consume(bool success) => SceneObject.Destroy(SceneObject);
}
