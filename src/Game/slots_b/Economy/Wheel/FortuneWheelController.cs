using System.Diagnostics.CodeAnalysis;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Scenes;
using Varlone;

namespace VarloneFW;

/// <summary>
/// The fortune wheel: a spin swings back, turns whole turns plus the way to the drawn sector past it and settles
/// back, so the sector lands under the pointer at the top; its coins leave through <see cref="onSpinResult"/>.
/// Sectors lie clockwise in index order, sector 0 under the pointer at the start.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The wheel's templates set the wheel by these names.")]
public sealed partial class FortuneWheelController : Component
{
    public Transform? wheelTransform;
    public LampsController? lamps;
    public SpriteButton? spinButton;
    public SpriteButton? backgroundButton;
    public WheelArrow? arrow;

    /// <summary>Builds the effect shown for the result under the given parent.</summary>
    public Func<SceneObject, WheelSectorBehaviour>? resultEffectTemplate;
    public SceneObject? resultEffectParent;

    public float backSwingTime = 0.2f;
    public float backSwingAngle = 5f;
    public float spinTime = 1f;
    public EaseAnim spinEase = EaseAnim.EaseLinear;
    public float settleTime = 0.2f;
    public float overshootAngle = 5f;
    public float startDelay;
    public int extraTurns = 1;
    public SpinDirection spinDirection = SpinDirection.Counter;
    public LampsMode lampsModeAtStart = LampsMode.Random;
    public LampsMode lampsModeDuringSpin = LampsMode.Sequence;
    public LampsMode lampsModeAtEnd = LampsMode.All;
    public int arrowBlinkCount = 2;
    public AudioClip? spinSound;
    public bool useFixedResult;
    public int fixedResultIndex;
    public bool debugLog;

    /// <summary>Coins and the big-win flag, once at the end of every spin.</summary>
    public Action<int, bool>? onSpinResult;

    /// <summary>Draws the sectors, every one equally likely; a test puts a seeded one here.</summary>
    public Random random = new();

    private WheelSector[] sectors = [];
    private float sectorAngle;
    private int drawnSector;
    private int targetSector;
    private float direction = 1f;
    private TweenSeq? spinSequence;
    private AudioSource? audioSource;
    private WheelSectorBehaviour? resultEffect;
    private bool soundOn = true;

    public SpriteButton? BackgroundButton => backgroundButton;

    /// <summary>The sector of the last result; none from the start of a spin until its result.</summary>
    public WheelSector? ResultSector { get; private set; }

    public IReadOnlyList<WheelSector> Sectors => sectors;

    public int CurrentSector { get; private set; }

    public bool IsSpinning => spinSequence is not null;

    /// <summary>The last value given to <see cref="SetBlocked"/>.</summary>
    public bool IsSpinBlocked { get; private set; }

    /// <summary>The wheel's turn about z in degrees, counter-clockwise positive, summed over every spin.</summary>
    public float WheelAngle { get; private set; }

    public SoundMaster? SoundMaster => SoundMaster.Live;

    public void StartSpin() => StartSpin(null);

    public void StartSpin(Action? completeCallBack)
    {
        ResultSector = null;
        arrow?.StopBlink();
        if (spinSequence is not null)
            return;
        if (debugLog)
            Log.Info("rand: " + drawnSector);
        targetSector = drawnSector;
        SetBlocked(true, true);
        DestroyResultEffect();
        soundOn = SoundMaster?.SoundOn ?? true;
        if (audioSource is not null)
        {
            audioSource.Volume = SoundMaster?.Volume ?? 1f;
            audioSource.Stop();
            if (soundOn && spinSound is not null)
            {
                audioSource.Clip = spinSound;
                audioSource.Looping = true;
                audioSource.Play();
            }
        }

        Spin(() => HandOver(completeCallBack));
    }

    /// <summary>The spin button's click: a spin only while the wheel's holder has not blocked it.</summary>
    public bool TrySpinFromButton()
    {
        if (IsSpinBlocked || IsSpinning)
            return false;
        StartSpin();
        return true;
    }

    public void SetBlocked(bool blockSpin, bool blockBkgButton)
    {
        if (blockSpin != IsSpinBlocked)
        {
            IsSpinBlocked = blockSpin;
            if (!blockSpin)
                arrow?.Blink(arrowBlinkCount, 0.1f);
        }

        SetTouchActivity(!blockSpin, !blockBkgButton);
    }

    public void SetTouchActivity(bool spinButtonActive, bool active)
    {
        Log.Info("SetTouchActivity(bool spinButtonActive, bool active)" + (spinButtonActive ? "True" : "False") + " : " + (active ? "True" : "False"));
        if (spinButton is not null)
            spinButton.interactable = spinButtonActive;
        if (backgroundButton is not null)
            backgroundButton.interactable = active;
    }

    public void RedrawTarget() => drawnSector = sectors.Length > 0 ? random.Next(sectors.Length) : 0;

    public int GetResult(out bool isBigWin)
    {
        isBigWin = false;
        if (CurrentSector < 0 || CurrentSector >= sectors.Length)
            return 0;
        isBigWin = sectors[CurrentSector].IsBigWin;
        return sectors[CurrentSector].Coins;
    }

    public float AngleToSector(int nextOrderPosition)
    {
        direction = spinDirection == SpinDirection.ClockWise ? -1f : 1f;
        return VarloFW.FortuneWheelController.AngleBetween(CurrentSector, nextOrderPosition, sectors.Length, sectorAngle, direction);
    }

    public void ValidateSettings()
    {
        backSwingTime = Math.Clamp(backSwingTime, 0f, 1f);
        backSwingAngle = Math.Clamp(backSwingAngle, 0f, 10f);
        spinTime = Math.Max(spinTime, 0.1f);
        settleTime = Math.Clamp(settleTime, 0f, 1f);
        overshootAngle = Math.Clamp(overshootAngle, 0f, 10f);
        startDelay = Math.Max(startDelay, 0f);
        extraTurns = extraTurns < 2 ? 1 : extraTurns;
        if (useFixedResult)
            fixedResultIndex = Math.Clamp(fixedResultIndex, 0, Math.Max(sectors.Length - 1, 0));
    }

    public void StopWheel()
    {
        DestroyResultEffect();
        spinSequence?.Break();
        spinSequence = null;
        SimpleTween.Cancel(SceneObject, false);
    }

    protected override void Start()
    {
        sectors = [.. SceneObject.GetComponentsInChildren<WheelSector>()];
        if (debugLog)
            Log.Info("sectorsCount: " + sectors.Length);
        if (sectors.Length > 0)
            sectorAngle = 360f / sectors.Length;
        if (lamps is not null)
            lamps.mode = lampsModeAtStart;
        RedrawTarget();
        audioSource = GetComponent<AudioSource>();
    }

    protected override void Update() => RedrawTarget();

    protected override void OnDestroy() => StopWheel();
}
