using Varlo;

namespace VarloFW;

/// <summary>
/// The fortune wheel: a spin lands a uniformly drawn sector under the pointer at the top through a back-off, a main
/// spin of whole turns plus the travel to the target and an inertia return; the prize leaves through
/// <see cref="SpinResultEvent"/>. Sectors lie clockwise in index order with sector 0 under the pointer at the start.
/// </summary>
public class FortuneWheelController : Component
{
    public Transform? reel;
    public LampsController? lamps;
    public SpriteButton? spinButton;
    public SpriteButton? backgroundButton;
    public WheelArrow? arrow;

    /// <summary>Builds the effect shown over the result sector under the given parent.</summary>
    public Func<SceneObject, WheelSectorBehaviour>? sectorEffectTemplate;
    public SceneObject? sectorEffectParent;

    public float backOffTime = 0.2f;
    public float backOffAngle = 5f;
    public float spinTime = 1f;
    public EaseKind spinEase = EaseKind.EaseLinear;
    public float inertiaTime = 0.2f;
    public float inertiaAngle = 5f;
    public float startDelay;
    public int fullTurns = 1;
    public WheelDirection direction = WheelDirection.Counter;
    public LampsFlashMode lampsModeAtStart = LampsFlashMode.Random;
    public LampsFlashMode lampsModeDuringSpin = LampsFlashMode.Sequence;
    public LampsFlashMode lampsModeEnd = LampsFlashMode.All;
    public int arrowBlinkCount = 2;
    public AudioClip? spinClip;
    public bool simulate;
    public int simulatedSector;
    public bool debugLog;

    /// <summary>Draws the target sectors; a test puts a seeded one here.</summary>
    public Random random = new();

    private WheelSector[] sectors = [];
    private float sectorAngle;
    private int randomSector;
    private int nextSector;
    private float directionSign = 1f;
    private TweenSeq? spinSequence;
    private AudioSource? audioSource;
    private WheelSectorBehaviour? sectorEffect;
    private bool soundOn = true;

    /// <summary>Coins and the big-win flag, once at the end of every spin.</summary>
    public event Action<int, bool>? SpinResultEvent;

    /// <summary>Each time the edge between two sectors passes the pointer while the reel turns.</summary>
    public event Action? SectorPassed;

    public WheelSector? WinSector { get; private set; }

    public SpriteButton? BackgroundButton => backgroundButton;

    public IReadOnlyList<WheelSector> Sectors => sectors;

    public int CurrentSector { get; private set; }

    public bool IsSpinning => spinSequence is not null;

    public bool IsSpinBlocked { get; private set; }

    /// <summary>The reel's rotation about its z axis in degrees, counter-clockwise positive, accumulated over every spin.</summary>
    public float ReelAngle { get; private set; }

    /// <summary>Removes every listener of the result, so the next one stands alone.</summary>
    public void ClearResultListeners() => SpinResultEvent = null;

    public void StartSpin() => StartSpin(null);

    public void StartSpin(Action? completeCallBack)
    {
        WinSector = null;
        arrow?.StopBlink();
        if (spinSequence is not null)
            return;
        if (debugLog)
            Log.Info("rand: " + randomSector);
        nextSector = randomSector;
        SetBlocked(true, true);
        DestroyEffect();
        soundOn = Sounds?.SoundOn ?? true;
        if (audioSource is not null)
        {
            audioSource.Stop();
            if (spinClip is not null && soundOn)
            {
                audioSource.Volume = Sounds?.Volume ?? 1f;
                audioSource.Clip = spinClip;
                audioSource.Looping = true;
                audioSource.Play();
            }
        }

        RotateWheel(() => EndSpin(completeCallBack));
    }

    /// <summary>The spin button's click: a spin only while the spin is not blocked.</summary>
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
                arrow?.StartBlink(arrowBlinkCount, 0.1f);
        }

        SetTouchActivity(!blockSpin, !blockBkgButton);
    }

    public virtual void SetTouchActivity(bool spinButtonActive, bool active)
    {
        if (spinButton is not null)
            spinButton.interactable = spinButtonActive;
        if (backgroundButton is not null)
            backgroundButton.interactable = active;
    }

    public int GetWin(out bool isBigWin)
    {
        isBigWin = false;
        if (CurrentSector < 0 || CurrentSector >= sectors.Length)
            return 0;
        isBigWin = sectors[CurrentSector].BigWin;
        return sectors[CurrentSector].Coins;
    }

    public float GetAngleToSector(int nextOrderPosition)
    {
        directionSign = direction == WheelDirection.ClockWise ? -1f : 1f;
        return AngleBetween(CurrentSector, nextOrderPosition, sectors.Length, sectorAngle, directionSign);
    }

    /// <summary>
    /// The turn, before the final multiplication by <paramref name="directionSign"/>, that brings sector
    /// <paramref name="next"/> under the pointer from <paramref name="current"/>; the same sector is one full turn.
    /// </summary>
    public static float AngleBetween(int current, int next, int count, float sectorAngle, float directionSign) =>
        current < next
            ? sectorAngle * directionSign * (next - current)
            : sectorAngle * (count - (directionSign * (current - next)));

    public void ChooseRandomSector() => randomSector = sectors.Length > 0 ? random.Next(sectors.Length) : 0;

    public virtual void ClampSettings()
    {
        backOffTime = Math.Clamp(backOffTime, 0f, 1f);
        backOffAngle = Math.Clamp(backOffAngle, 0f, 10f);
        spinTime = spinTime <= 0.1f ? 0.1f : spinTime;
        inertiaTime = Math.Max(inertiaTime, 0f);
        inertiaAngle = Math.Max(inertiaAngle, 0f);
        startDelay = Math.Max(startDelay, 0f);
        fullTurns = fullTurns < 2 ? 1 : fullTurns;
        if (simulate)
        {
            CollectSectors();
            simulatedSector = Math.Clamp(simulatedSector, 0, Math.Max(sectors.Length - 1, 0));
        }
    }

    protected override void Start()
    {
        CollectSectors();
        if (debugLog)
            Log.Info("sectorsCount: " + sectors.Length);
        if (lamps is not null)
            lamps.flashMode = lampsModeAtStart;
        ChooseRandomSector();
        audioSource = GetComponent<AudioSource>();
    }

    protected override void Update() => ChooseRandomSector();

    protected override void OnDestroy() => StopSpinning();

    /// <summary>The sound master whose switch and volume the wheel's sounds follow.</summary>
    protected virtual SoundMaster? Sounds => SoundMaster.Instance;

    /// <summary>Whether the spin still counts as running while its result is handed over.</summary>
    protected virtual bool SpinsWhileHandingOver => false;

    /// <summary>Breaks a running spin where it stands and removes the result's effect.</summary>
    protected void StopSpinning()
    {
        DestroyEffect();
        spinSequence?.Break();
        spinSequence = null;
        SimpleTween.Cancel(SceneObject, false);
    }

    /// <summary>Tells the sector that won, with the wheel's centre.</summary>
    protected virtual void PlaySectorWin(WheelSector sector, Vector3 centre) => sector.PlayWin(centre);

    /// <summary>Hands the coins and the big-win flag to the result's listeners.</summary>
    protected virtual void ReportResult(int coins, bool isBigWin) => SpinResultEvent?.Invoke(coins, isBigWin);

    private void CollectSectors()
    {
        sectors = [.. SceneObject.GetComponentsInChildren<WheelSector>()];
        if (sectors.Length > 0)
            sectorAngle = 360f / sectors.Length;
    }

    private void RotateWheel(Action rotCallBack)
    {
        directionSign = direction == WheelDirection.ClockWise ? -1f : 1f;
        ClampSettings();
        if (lamps is not null)
            lamps.flashMode = lampsModeDuringSpin;
        if (simulate)
            nextSector = simulatedSector;
        if (debugLog)
            Log.Info("next: " + nextSector + " ;angle: " + GetAngleToSector(nextSector));

        var seq = new TweenSeq();
        spinSequence = seq;
        seq.Add(next => Turn(0f, backOffAngle, backOffTime, EaseKind.EaseLinear, startDelay, next));
        seq.Add(next =>
        {
            float total = GetAngleToSector(nextSector) + (360f * Math.Max(0, fullTurns));
            Turn(0f, -(total + inertiaAngle + backOffAngle), spinTime, spinEase, 0f, () =>
            {
                if (lamps is not null)
                    lamps.flashMode = lampsModeEnd;
                next();
            });
        });
        seq.Add(next => Turn(0f, inertiaAngle, inertiaTime, EaseKind.EaseLinear, 0f, () =>
        {
            CurrentSector = nextSector;
            ShowResult();
            next();
        }));
        seq.Add(next =>
        {
            bool handOverFirst = SpinsWhileHandingOver;
            if (!handOverFirst)
                spinSequence = null;
            rotCallBack();
            if (handOverFirst)
                spinSequence = null;
            next();
        });
        seq.Start();
    }

    // The reel turns by the change of the tween's value each frame, against the value's sign in the spin direction.
    private void Turn(float from, float to, float time, EaseKind ease, float delay, Action done)
    {
        float previous = from;
        SimpleTween.Value(SceneObject, from, to, time).SetEase(ease).SetDelay(delay)
            .SetOnUpdate(v =>
            {
                RotateReel(directionSign * (previous - v));
                previous = v;
            })
            .AddCompleteCallBack(done);
    }

    private void RotateReel(float degrees)
    {
        float before = ReelAngle;
        ReelAngle += degrees;
        if (sectorAngle > 0f && EdgeAt(before) != EdgeAt(ReelAngle))
            SectorPassed?.Invoke();
        if (reel is not null)
            reel.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, ReelAngle * MathF.PI / 180f);
    }

    // Sector 0's middle starts under the pointer, so the edges lie half a sector either side of every middle.
    private float EdgeAt(float angle) => MathF.Floor((angle / sectorAngle) + 0.5f);

    private void ShowResult()
    {
        if (CurrentSector < 0 || CurrentSector >= sectors.Length)
            return;
        var sector = sectors[CurrentSector];
        PlaySectorWin(sector, reel?.Position ?? Transform.Position);
        if (debugLog)
            Log.Info("Coins: " + sector.Coins + " ;IsBigWin: " + (sector.BigWin ? "True" : "False"));
    }

    private void EndSpin(Action? completeCallBack)
    {
        WinSector = CurrentSector >= 0 && CurrentSector < sectors.Length ? sectors[CurrentSector] : null;
        if (sectorEffectTemplate is not null && sectorEffectParent is not null)
            sectorEffect = sectorEffectTemplate(sectorEffectParent);
        if (audioSource is not null)
        {
            audioSource.Stop();
            if (WinSector?.winClip is { } clip && soundOn)
            {
                audioSource.Volume = Sounds?.Volume ?? 1f;
                audioSource.Clip = clip;
                audioSource.Looping = false;
                audioSource.Play();
            }
        }

        int coins = GetWin(out bool isBigWin);
        ReportResult(coins, isBigWin);
        completeCallBack?.Invoke();
    }

    private void DestroyEffect()
    {
        if (sectorEffect is not null)
            SceneObject.Destroy(sectorEffect.SceneObject);
        sectorEffect = null;
    }
}
