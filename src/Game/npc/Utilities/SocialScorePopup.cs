using UI.Widgets;

namespace NPCBehaviorSystem.Utilities;

/// <summary>
/// Over an NPC's head: its social score, and the gain that raised it rising above the score for a moment. The texts
/// are drawn on a screen canvas kept over the head as the camera sees it.
/// </summary>
public sealed class SocialScorePopup : Component
{
    public const float RiseSeconds = 0.75f;
    public const float RiseHeight = 0.2f;
    public const float ScoreFull = 100f;

    /// <summary>Under the speech bubbles and the HUD.</summary>
    public const int SortOrder = 35;

    // The gain starts this far over the score.
    private const float ChangeAboveScore = 0.15f;

    private static readonly Vector2 textSize = new(160f, 44f);

    public UIText? changeText;
    public UIText? scoreText;
    public Vector3 changeTextOrigin = new(0f, 0.2f, 0f);
    public NpcController? Npc;

    private float riseElapsed = -1f;
    private float changeHeight;

    /// <summary>Whether the gain is rising now.</summary>
    public bool IsRising => riseElapsed >= 0f;

    /// <summary>Shows <paramref name="relationshipAmount"/> as the score and lets "+<paramref name="changeAmount"/>" rise over it, unless the score is full.</summary>
    public void Show(float changeAmount, float relationshipAmount)
    {
        if (changeText is null || scoreText is null)
            return;
        SceneObject.SetActive(true);
        changeText.Text = "+" + changeAmount.ToString(Localization.Culture);
        scoreText.Text = ScoreText(relationshipAmount);
        if (!scoreText.SceneObject.ActiveSelf)
            scoreText.SceneObject.SetActive(true);
        if (IsRising)
            ResetChange();
        if (relationshipAmount >= ScoreFull)
            return;
        changeText.SceneObject.SetActive(true);
        changeHeight = changeTextOrigin.Y;
        riseElapsed = 0f;
    }

    protected override void OnEnable()
    {
        if (scoreText is not null && Npc?.Record?.social is { } social)
            scoreText.Text = ScoreText(social.socialScore);
    }

    // Whole, as the chat and the radial menu show the score.
    private static string ScoreText(float score) => ((int)score).ToString(Localization.Culture);

    protected override void LateUpdate()
    {
        if (IsRising)
        {
            riseElapsed += Time.Delta;
            changeHeight = changeTextOrigin.Y + (RiseHeight * Math.Min(1f, riseElapsed / RiseSeconds));
            if (riseElapsed >= RiseSeconds)
                ResetChange();
        }

        FollowHead();
    }

    private void ResetChange()
    {
        riseElapsed = -1f;
        changeHeight = changeTextOrigin.Y;
        changeText?.SceneObject.SetActive(false);
    }

    private void FollowHead()
    {
        if (EngineLoop.Current is not { } loop || loop.Rendering.MainCamera is not { } camera)
            return;
        var head = Npc?.animationController?.headAnchor ?? Npc?.Transform ?? Transform;
        var screen = loop.Backend.Window.Size;
        var origin = head.Position + changeTextOrigin;
        Place(scoreText, camera, origin, screen);
        Place(changeText, camera, head.Position + new Vector3(changeTextOrigin.X, changeHeight + ChangeAboveScore, changeTextOrigin.Z), screen);
    }

    private static void Place(UIText? text, Camera camera, Vector3 world, Vector2 screen)
    {
        if (text is null || !text.SceneObject.ActiveSelf)
            return;
        var p = ScreenProjection.WorldToScreen(camera, world, screen);
        var rect = text.SceneObject.GetComponent<UIRect>()!; // every label is built with its rect
        float scale = rect.Canvas?.ScaleFor(screen) ?? 1f;
        // Behind the camera the texts have no place: they sit off screen.
        var at = p.Z > 0f ? new Vector2(p.X, p.Y) / scale : new Vector2(-1000f);
        rect.Place(Vector2.Zero, at, textSize);
    }

    /// <summary>The popup of an NPC: a canvas below <paramref name="root"/> with the score and the gain, hidden until shown.</summary>
    public static SocialScorePopup AddTo(SceneObject root, NpcController? npc)
    {
        ArgumentNullException.ThrowIfNull(root);
        var canvas = UIBuild.Canvas(root, nameof(SocialScorePopup), out var view, SortOrder);
        view.Interactive = false;
        var score = UIBuild.Label(canvas, "Score", "", 30f, new Colour(240, 240, 240));
        var change = UIBuild.Label(canvas, "Change", "", 34f, new Colour(110, 220, 120));
        score.SceneObject.SetActive(false);
        change.SceneObject.SetActive(false);
        var popup = canvas.AddComponent(new SocialScorePopup { Npc = npc, scoreText = score, changeText = change });
        canvas.SetActive(false);
        return popup;
    }
}
