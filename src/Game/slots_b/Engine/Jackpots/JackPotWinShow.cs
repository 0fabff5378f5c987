namespace Varlone;

/// <summary>
/// A jackpot win's show, living as long as its object under the jackpot: the jackpot's lamps run in sequence, its
/// lamp sprites light, its texts pulse and its coin movers take turns sending coins to their target. Destroying the
/// object puts everything back.
/// </summary>
public sealed class JackPotWinShow : Component
{
    public AudioClip? coinSound;

    private JackPotController? jackPot;
    private ColorFadeGroup? pulse;

    public JackPotController? JackPot => jackPot;

    protected override void Start()
    {
        jackPot = SceneObject.GetComponentInParent<JackPotController>();
        if (jackPot is null)
            return;
        foreach (var renderer in jackPot.LampRenderers)
            renderer.Enabled = true;
        foreach (var lamps in jackPot.Lamps)
            lamps.mode = LampsMode.Sequence;
        CoinsAsync(jackPot.CoinsMovers, DestroyCancellation).Forget("the jackpot's coin flights");
        UIText[] texts = [.. new[] { jackPot.labelText, jackPot.amountText }.OfType<UIText>()];
        pulse = new ColorFadeGroup(SceneObject, texts, null, null, 1f);
        pulse.Start();
    }

    protected override void OnDestroy()
    {
        pulse?.Stop();
        if (jackPot is null || jackPot.IsDestroyed)
            return;
        foreach (var renderer in jackPot.LampRenderers)
        {
            if (!renderer.IsDestroyed)
                renderer.Enabled = false;
        }

        foreach (var lamps in jackPot.Lamps)
        {
            if (!lamps.IsDestroyed)
                lamps.mode = LampsMode.NoneDisabled;
        }
    }

    // One mover every 0.5 s, then 2 s of rest before the first again.
    private async Task CoinsAsync(IReadOnlyList<CoinsMover> movers, CancellationToken cancel)
    {
        if (movers.Count == 0)
            return;
        while (!cancel.IsCancellationRequested)
        {
            foreach (var mover in movers)
            {
                if (!mover.IsDestroyed)
                    mover.MoveToTarget();
                if (coinSound is not null)
                    SoundMaster.Live?.PlayClip(0.2f, coinSound);
                await Wait.Seconds(0.5f, cancel);
            }

            await Wait.Seconds(2f, cancel);
        }
    }
}
