/*
 * Shows its own object, moves it up at an even pace, then deactivates it and puts it back at rest;
 * Show and Hide share the tween and the Playing flag.
 */
namespace UI.Widgets;

/// <summary>The hint above an NPC's head that a date is possible: it rises a little and goes, once per show.</summary>
public sealed class DateHintPopup : Component
{
    private static readonly Vector3 rest = new(0.05f, 1.79f, -0.02f);
    private Tween rise;

    public SceneObject? Content { get; set; }

    public float Rise { get; set; } = 0.1f;

    public float Duration { get; set; } = 1f;

    public bool Playing { get; private set; }

    public Vector3 RestingPosition { get; private set; } = rest;

    public void ResetPosition()
    {
        Transform.LocalPosition = rest;
        RestingPosition = rest;
    }

    public void Show()
    {
        // Content only gates the call; the object switched on is this component's own. A call
        // during a running rise is ignored, so the rise is not restarted.
        if (Content is null || Playing)
            return;
        ResetPosition();
        SceneObject.SetActive(true);
        Playing = true;
        // With the defaults, the local y goes from 1.79 to 1.89.
        rise = Transform.LocalMoveYTo(RestingPosition.Y + Rise, Duration).WithEase(Ease.Linear).LinkTo(SceneObject).OnComplete(() =>
        {
            SceneObject.SetActive(false);
            ResetPosition();
            Playing = false;
        });
    }

    public void Hide()
    {
        if (rise.IsActive)
        {
            rise.Kill();
            Playing = false;
        }

        SceneObject.SetActive(false);
        ResetPosition();
    }

    protected override void OnDestroy() => rise.Kill();
}
