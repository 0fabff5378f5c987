using Varlone;

namespace VarloneFW;

/// <summary>
/// The fortune wheel: kit A's wheel under kit B's names. A spin swings back, turns whole turns plus the way to the
/// drawn sector past it and settles back, so the sector lands under the pointer at the top; its coins leave through
/// <see cref="onSpinResult"/>, while the spin still counts as running. Sectors lie clockwise in index order.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The wheel's templates set the wheel by these names.")]
public sealed class FortuneWheelController : VarloFW.FortuneWheelController
{
    public new SpriteButton? spinButton;
    public new SpriteButton? backgroundButton;

    /// <summary>Coins and the big-win flag, once at the end of every spin.</summary>
    public Action<int, bool>? onSpinResult;

    private IReadOnlyList<VarloFW.WheelSector>? seenSectors;
    private WheelSector[] typedSectors = [];

    public ref Transform? wheelTransform => ref reel;

    public new LampsController? lamps
    {
        get => base.lamps as LampsController;
        set => base.lamps = value;
    }

    public new WheelArrow? arrow
    {
        get => base.arrow as WheelArrow;
        set => base.arrow = value;
    }

    /// <summary>Builds the effect shown for the result under the given parent.</summary>
    public Func<SceneObject, WheelSectorBehaviour>? resultEffectTemplate
    {
        get => sectorEffectTemplate as Func<SceneObject, WheelSectorBehaviour>;
        set => sectorEffectTemplate = value;
    }

    public ref SceneObject? resultEffectParent => ref sectorEffectParent;
    public ref float backSwingTime => ref backOffTime;
    public ref float backSwingAngle => ref backOffAngle;
    public ref float settleTime => ref inertiaTime;
    public ref float overshootAngle => ref inertiaAngle;
    public ref int extraTurns => ref fullTurns;

    public SpinDirection spinDirection
    {
        get => (SpinDirection)direction;
        set => direction = (VarloFW.WheelDirection)value;
    }

    public new LampsMode lampsModeAtStart
    {
        get => (LampsMode)base.lampsModeAtStart;
        set => base.lampsModeAtStart = (Varlo.LampsFlashMode)value;
    }

    public new LampsMode lampsModeDuringSpin
    {
        get => (LampsMode)base.lampsModeDuringSpin;
        set => base.lampsModeDuringSpin = (Varlo.LampsFlashMode)value;
    }

    public LampsMode lampsModeAtEnd
    {
        get => (LampsMode)lampsModeEnd;
        set => lampsModeEnd = (Varlo.LampsFlashMode)value;
    }

    public ref Engine.Audio.AudioClip? spinSound => ref spinClip;
    public ref bool useFixedResult => ref simulate;
    public ref int fixedResultIndex => ref simulatedSector;

    public new SpriteButton? BackgroundButton => backgroundButton;

    /// <summary>The sector of the last result; none from the start of a spin until its result.</summary>
    public WheelSector? ResultSector => WinSector as WheelSector;

    public new IReadOnlyList<WheelSector> Sectors
    {
        get
        {
            if (!ReferenceEquals(seenSectors, base.Sectors))
            {
                seenSectors = base.Sectors;
                typedSectors = [.. seenSectors.OfType<WheelSector>()];
            }

            return typedSectors;
        }
    }

    /// <summary>The wheel's turn about z in degrees, counter-clockwise positive, summed over every spin.</summary>
    public float WheelAngle => ReelAngle;

    public SoundMaster? SoundMaster => SoundMaster.Live;

    protected override Varlo.SoundMaster? Sounds => SoundMaster.Live;

    protected override bool SpinsWhileHandingOver => true;

    public override void SetTouchActivity(bool spinButtonActive, bool active)
    {
        Log.Info("SetTouchActivity(bool spinButtonActive, bool active)" + (spinButtonActive ? "True" : "False") + " : " + (active ? "True" : "False"));
        if (spinButton is not null)
            spinButton.interactable = spinButtonActive;
        if (backgroundButton is not null)
            backgroundButton.interactable = active;
    }

    public void RedrawTarget() => ChooseRandomSector();

    public int GetResult(out bool isBigWin) => GetWin(out isBigWin);

    public float AngleToSector(int nextOrderPosition) => GetAngleToSector(nextOrderPosition);

    /// <summary>Kit A's limits, with the settle held to a second and its overshoot to ten degrees.</summary>
    public void ValidateSettings() => ClampSettings();

    public override void ClampSettings()
    {
        base.ClampSettings();
        inertiaTime = Math.Clamp(inertiaTime, 0f, 1f);
        inertiaAngle = Math.Clamp(inertiaAngle, 0f, 10f);
    }

    public void StopWheel() => StopSpinning();

    protected override void PlaySectorWin(VarloFW.WheelSector sector, Vector3 centre)
    {
        if (sector is WheelSector { IsDestroyed: false } own)
            own.PlayWinEffects(centre);
    }

    protected override void ReportResult(int coins, bool isBigWin)
    {
        base.ReportResult(coins, isBigWin);
        onSpinResult?.Invoke(coins, isBigWin);
    }
}
