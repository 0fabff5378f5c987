namespace Varlo;

/// <summary>
/// A jackpot win's celebration, living exactly as long as its object under the <see cref="JackPotBoard"/>: the
/// board's decorations light up, its texts pulse, its lamps run in sequence and its coin movers take turns throwing
/// coins and sending one along their curve. Destroying the object puts the board back as it was.
/// </summary>
public sealed class JackPotWinShow : Component
{
    private const float TwoPi = 6.2831855f;

    public AudioClip? coinSound;

    /// <summary>The win's kind: the caption the board's first text shows.</summary>
    public JackPotType kind = JackPotType.Mini;

    private JackPotBoard? board;
    private UIText? secondTextCopy;
    private readonly List<UIText> flashTexts = [];
    private readonly List<Colour> textColors = [];
    private string? firstTextBefore;

    public JackPotBoard? Board => board;

    public SoundMaster? SoundMaster => SoundMaster.Instance;

    /// <summary>The copy of the board's second text seen during the show.</summary>
    public UIText? SecondTextCopy => secondTextCopy;

    /// <summary>The localization key of a kind's caption.</summary>
    public static string CaptionKey(JackPotType kind) => kind switch
    {
        JackPotType.Maxi => JackPotTexts.Maxi,
        JackPotType.Mega => JackPotTexts.Mega,
        _ => JackPotTexts.Mini,
    };

    /// <summary>Pulses the texts' alpha once a second, or stops and gives them their colours back.</summary>
    public void SetTextsFlashing(bool flashing)
    {
        if (!flashing)
        {
            SimpleTween.Cancel(SceneObject, false);
            for (int i = 0; i < flashTexts.Count; i++)
            {
                if (!flashTexts[i].IsDestroyed)
                    flashTexts[i].Colour = textColors[i];
            }

            return;
        }

        SimpleTween.Value(SceneObject, 0f, TwoPi, 1f).SetOnUpdate(v =>
        {
            float alpha = (MathF.Cos(v) + 1f) / 2f;
            for (int i = 0; i < flashTexts.Count; i++)
            {
                if (!flashTexts[i].IsDestroyed)
                    flashTexts[i].Colour = textColors[i].WithAlpha(alpha);
            }
        }).SetCycled();
    }

    protected override void Start()
    {
        board = SceneObject.Transform.Parent?.SceneObject.GetComponentInParent<JackPotBoard>();
        if (board is null)
            return;
        foreach (var sprite in board.BoardSprites)
            sprite.Enabled = true;
        if (board.textsOnlyInShow)
            SetTextsShown(true);
        if (board.SecondText is { } second)
        {
            secondTextCopy = Copy(second);
            second.Enabled = false;
        }

        if (board.FirstText is { } first)
        {
            firstTextBefore = first.Text;
            first.Text = Localization.Translate(CaptionKey(kind));
        }

        foreach (var text in new[] { secondTextCopy, board.FirstText })
        {
            if (text is not null)
            {
                flashTexts.Add(text);
                textColors.Add(text.Colour);
            }
        }

        foreach (var lamps in board.Lamps)
            lamps.flashMode = LampsFlashMode.Sequence;
        FountainCycle(DestroyCancellation).Forget("the jackpot's coin bursts");
        SetTextsFlashing(true);
    }

    protected override void OnDestroy()
    {
        if (board is null || board.IsDestroyed)
            return;
        foreach (var sprite in board.BoardSprites)
        {
            if (!sprite.IsDestroyed)
                sprite.Enabled = false;
        }

        SetTextsFlashing(false);
        if (board.SecondText is { IsDestroyed: false } second)
            second.Enabled = true;
        if (secondTextCopy is { IsDestroyed: false })
            SceneObject.Destroy(secondTextCopy.SceneObject);
        if (board.FirstText is { IsDestroyed: false } first && firstTextBefore is not null)
            first.Text = firstTextBefore;
        foreach (var lamps in board.Lamps)
        {
            if (!lamps.IsDestroyed)
                lamps.flashMode = LampsFlashMode.NoneDisabled;
        }

        if (board.textsOnlyInShow)
            SetTextsShown(false);
    }

    // One mover every 0.5 s, then 2 s of rest: with three movers a round takes 3.5 s.
    private async Task FountainCycle(CancellationToken cancel)
    {
        var movers = board!.CoinsFountains; // set before the cycle starts
        if (movers.Count == 0)
            return;
        while (!cancel.IsCancellationRequested)
        {
            foreach (var mover in movers)
            {
                if (mover is { IsDestroyed: false })
                {
                    mover.Fountain();
                    mover.MoveAlongCurve();
                }

                if (coinSound is not null)
                    SoundMaster?.PlayClip(0.2f, coinSound);
                await Wait.Seconds(0.5f, cancel);
            }

            await Wait.Seconds(2f, cancel);
        }
    }

    private void SetTextsShown(bool shown)
    {
        foreach (var text in new[] { board!.FirstText, board.SecondText })
        {
            if (text is { IsDestroyed: false })
                text.SceneObject.SetActive(shown);
        }
    }

    // The controls may write a new amount into the board's own text while the show runs; the copy keeps the won one.
    private static UIText Copy(UIText text)
    {
        var source = text.SceneObject;
        string name = source.Name + " copy";
        var copy = source.Transform.Parent is { } parent ? new SceneObject(name, parent) : new SceneObject(name, source.Scene);
        var rect = source.Rect();
        copy.AddComponent(new UIRect
        {
            AnchorMin = rect.AnchorMin,
            AnchorMax = rect.AnchorMax,
            OffsetMin = rect.OffsetMin,
            OffsetMax = rect.OffsetMax,
            Pivot = rect.Pivot,
            Scale = rect.Scale,
        });
        return copy.AddComponent(new UIText { Text = text.Text, FontSize = text.FontSize, Colour = text.Colour, Align = text.Align });
    }
}
