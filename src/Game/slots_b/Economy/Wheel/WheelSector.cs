namespace VarloneFW;

/// <summary>
/// One prize of the wheel: kit A's sector (coins never below 0, written grouped by blanks: 2500000 reads
/// "2 500 000") under kit B's names, with the effects made where the sector wins.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The wheel's templates set the sector by these names.")]
public sealed class WheelSector : VarloFW.WheelSector
{
    /// <summary>Objects made at the win's place, each gone after <see cref="winEffectDuration"/>.</summary>
    public List<Func<SceneObject, SceneObject>?> winEffects = [];
    public float winEffectDuration = 3f;

    public bool isBigWin
    {
        get => bigWin;
        set => bigWin = value;
    }

    public AudioClip? winSound
    {
        get => winClip;
        set => winClip = value;
    }

    public bool IsBigWin => BigWin;

    public UIText? CoinsText
    {
        get => Text;
        set => Text = value;
    }

    /// <summary>Raised after the win effects are made.</summary>
    public event Action? onWin;

    public void PlayWinEffects(Vector3 position)
    {
        foreach (var effect in winEffects)
        {
            if (effect is null)
                continue;
            var made = effect(SceneObject);
            made.Transform.Position = position;
            Varlone.TweenHelper.Delay(made, winEffectDuration, () => SceneObject.Destroy(made));
        }

        PlayWin(position);
        onWin?.Invoke();
    }
}
