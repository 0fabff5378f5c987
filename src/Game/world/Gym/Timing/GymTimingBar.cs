/*
 * Joins markers to a zone layout and a track view. Bind readies the layout, then the track view,
 * then hooks the listed markers; AddMarker hooks later ones the same way. From then on a marker's
 * SetValue asks ZoneKindAt for its zone, and its events come back here, where the marker is placed
 * on the track before listeners hear of the move. Unbind drops the subscriptions but keeps the
 * list, so a later Bind can hook the same markers again.
 */
namespace GymSystem;

/// <summary>
/// The on-screen bar of the timing minigames: joins a zone layout, a track view and an ordered list of markers
/// (a marker's index is its place in the list), and passes the markers' events on.
/// </summary>
public class GymTimingBar : Component
{
    public CanvasGroup? canvasGroup;
    public TimingZoneLayout? zoneLayout;
    public TimingTrackView? trackView;
    public List<TimingMarker> markers = [];

    public event Action<TimingMarkerZoneChangedArgs>? MarkerZoneChanged;

    public event Action<TimingMarkerValueChangedArgs>? MarkerValueChanged;

    public event Action? ZonesChanged;

    public IEnumerable<float> MarkerValues => markers.Select(m => m.value);

    /// <summary>
    /// Looked up afresh from each value, so it can differ from a marker's stored zoneKind, which
    /// changes only in that marker's UpdateZone.
    /// </summary>
    public IEnumerable<TimingZoneKind> MarkerZoneKinds => markers.Select(m => ZoneKindAt(m.value));

    public void Bind()
    {
        if (zoneLayout != null)
        {
            zoneLayout.Bind(this);
            // Removing before adding keeps a single subscription when Bind runs twice.
            zoneLayout.ZonesChanged -= OnZonesChanged;
            zoneLayout.ZonesChanged += OnZonesChanged;
        }

        // Comes after the layout's Bind, which zeroes the offset, because the track view draws its
        // zones while binding.
        trackView?.Bind(this);
        for (int i = 0; i < markers.Count; i++)
            Hook(markers[i], i);
    }

    public void Unbind()
    {
        if (zoneLayout != null)
            zoneLayout.ZonesChanged -= OnZonesChanged;
        foreach (var marker in markers)
        {
            marker.Detach();
            marker.ValueChanged -= OnMarkerValueChanged;
            marker.ZoneChanged -= OnMarkerZoneChanged;
        }

        trackView?.Unbind();
    }

    public void ResetView()
    {
        zoneLayout?.Reset();
        trackView?.Reset();
    }

    public void AddMarker(TimingMarker marker)
    {
        markers.Add(marker);
        Hook(marker, markers.Count - 1);
    }

    public void RemoveMarker(TimingMarker marker)
    {
        marker.ValueChanged -= OnMarkerValueChanged;
        marker.ZoneChanged -= OnMarkerZoneChanged;
        marker.Detach();
        markers.Remove(marker);
        // With markers 0, 1 and 2, removing 1 turns the old 2 into 1.
        ReindexMarkers();
    }

    public void RefreshTrack() => trackView?.Refresh();

    public void AdvanceMarkers(float amount)
    {
        // Loops over a copy: a listener may remove a marker during the pass, and changing the list
        // inside its own foreach would throw.
        foreach (var marker in markers.ToArray())
            marker.AddValue(amount);
    }

    public void SetZoneOffset(float value) => zoneLayout?.SetOffset(value);

    public TimingZone? ZoneAt(float value) => zoneLayout?.ZoneAt(value);

    public TimingZoneKind ZoneKindAt(float value) => zoneLayout?.ZoneKindAt(value) ?? TimingZoneKind.BadZone;

    protected virtual void ReindexMarkers()
    {
        for (int i = 0; i < markers.Count; i++)
            markers[i].SetIndex(i);
    }

    protected virtual void OnMarkerZoneChanged(TimingMarkerZoneChangedArgs args) => MarkerZoneChanged?.Invoke(args);

    protected virtual void OnMarkerValueChanged(TimingMarkerValueChangedArgs args)
    {
        trackView?.PlaceMarker(args.Marker);
        MarkerValueChanged?.Invoke(args);
    }

    protected virtual void OnZonesChanged() => ZonesChanged?.Invoke();

    private void Hook(TimingMarker marker, int index)
    {
        marker.Attach(this, index);
        trackView?.PlaceMarker(marker);
        marker.ValueChanged -= OnMarkerValueChanged;
        marker.ZoneChanged -= OnMarkerZoneChanged;
        marker.ValueChanged += OnMarkerValueChanged;
        marker.ZoneChanged += OnMarkerZoneChanged;
    }
}
