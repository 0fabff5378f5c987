/*
 * Runs one wheel spin as a chain of tweens and then publishes its result. Spin queues a back
 * swing, the main turn, a settling turn and the caller's callback; each step starts only when the
 * one before calls next. Turn feeds each tween into TurnWheel, which keeps the running angle and
 * the transform in step. CurrentSector, set once the settle ends, is what ShowResult and HandOver
 * read, so neither reflects this spin before then.
 */
using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;
using Varlone;

namespace VarloneFW;

public sealed partial class FortuneWheelController
{
    private void Spin(Action rotCallBack)
    {
        direction = spinDirection == SpinDirection.ClockWise ? -1f : 1f;
        ValidateSettings();
        if (lamps is not null)
            lamps.mode = lampsModeDuringSpin;
        if (useFixedResult)
            targetSector = fixedResultIndex;
        if (debugLog)
            Log.Info("next: " + targetSector + " ;angle: " + AngleToSector(targetSector).ToString(CultureInfo.InvariantCulture));

        var seq = new TweenSeq();
        spinSequence = seq;
        seq.Add(next => Turn(backSwingAngle, backSwingTime, EaseAnim.EaseLinear, startDelay, next));
        seq.Add(next =>
        {
            extraTurns = Math.Max(extraTurns, 0);
            // The net turn is angleZ, because the back swing and overshoot added here are undone
            // by the other two steps. With 90 degrees to go, 2 extra turns, back swing 10 and
            // overshoot 5, the steps are -10, +825 and -5, which make 810.
            float angleZ = AngleToSector(targetSector) + (extraTurns * 360f);
            Turn(-(angleZ + overshootAngle + backSwingAngle), spinTime, spinEase, 0f, () =>
            {
                if (lamps is not null)
                    lamps.mode = lampsModeAtEnd;
                next();
            });
        });
        seq.Add(next => Turn(overshootAngle, settleTime, EaseAnim.EaseLinear, 0f, () =>
        {
            CurrentSector = targetSector;
            ShowResult();
            next();
        }));
        seq.Add(next =>
        {
            // spinSequence is still set while the callback runs and is cleared only after it
            // returns.
            rotCallBack();
            spinSequence = null;
            next();
        });
        seq.Start();
    }

    // The wheel turns by the tween's change each frame, against the value's sign in the spin direction.
    private void Turn(float to, float time, EaseAnim ease, float delay, Action done)
    {
        float previous = 0f;
        SimpleTween.Value(SceneObject, 0f, to, time).SetEase(ease).SetDelay(delay)
            .SetOnUpdate(v =>
            {
                // The per-frame differences add up to minus the tween's end value, so a positive
                // value turns the wheel against the spin direction.
                TurnWheel(direction * (previous - v));
                previous = v;
            })
            .AddCompleteCallBack(done);
    }

    private void TurnWheel(float degrees)
    {
        WheelAngle += degrees;
        if (wheelTransform is not null)
            wheelTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, WheelAngle * MathF.PI / 180f);
    }

    private void ShowResult()
    {
        int coins = 0;
        bool bigWin = false;
        // An index out of range or a destroyed sector leaves 0 coins and plays no effects.
        if (CurrentSector >= 0 && CurrentSector < sectors.Length && sectors[CurrentSector] is { IsDestroyed: false } sector)
        {
            coins = sector.Coins;
            bigWin = sector.IsBigWin;
            sector.PlayWinEffects((wheelTransform ?? Transform).Position);
        }

        if (debugLog)
            Log.Info("Coins: " + coins + " ;IsBigWin: " + (bigWin ? "True" : "False"));
    }

    private void HandOver(Action? completeCallBack)
    {
        // Must be set before the effect is built, since a template may read ResultSector to place
        // its effect.
        ResultSector = CurrentSector >= 0 && CurrentSector < sectors.Length ? sectors[CurrentSector] : null;
        if (resultEffectTemplate is not null && resultEffectParent is not null)
            resultEffect = resultEffectTemplate(resultEffectParent);
        if (audioSource is not null)
        {
            audioSource.Stop();
            if (soundOn && ResultSector?.winSound is { } clip)
            {
                audioSource.Volume = SoundMaster?.Volume ?? 1f;
                audioSource.Clip = clip;
                audioSource.Looping = false;
                audioSource.Play();
            }
        }

        int coins = GetResult(out bool isBigWin);
        onSpinResult?.Invoke(coins, isBigWin);
        completeCallBack?.Invoke();
    }

    private void DestroyResultEffect()
    {
        if (resultEffect is not null)
            Engine.Scenes.SceneObject.Destroy(resultEffect.SceneObject);
        resultEffect = null;
    }
}
