/*
 * Holds the state of one float or vector tween and moves it along step by step. Construction and
 * Rebuild both go through Reset, which gives a new ID and clears ease, delay and callbacks, so the
 * chained setters belong after the tween is acquired. SimpleTween's frame step calls Advance,
 * which uses up the delay, then adds to the elapsed time and has UpdateValue compute the value and
 * Apply hand it out. At the end the completion callbacks run, and the object restarts if cycled or
 * becomes free. Cancel frees it sooner and applies a last value.
 */
namespace Varlo;

public sealed partial class SimpleTween
{
    /// <summary>
    /// One pooled tween. A finished object is reused for the next tween, so code that cancels later keeps the
    /// <see cref="ID"/>, never the object.
    /// </summary>
    public sealed partial class TweenObject
    {
        /// <summary>
        /// Reset increments before it assigns, so the first ID given out is 2.
        /// </summary>
        private static int nextId = 1;

        public SceneObject target;
        public float startValue;
        public float endValue;
        public float changeValue;
        public float currentValue;
        public Vector3 startVector;
        public Vector3 endVector;
        public Vector3 changeVector;
        public Vector3 currentVector;
        public float duration;
        public float elapsed;
        public float delay;
        public Action? onComplete;
        public Action<float>? onUpdateFloat;
        public Action<Vector3>? onUpdateVector;
        public Func<float, float, float, float> easeFunction = EaseLinear;
        public STT kind;
        public bool finished;

        internal TweenObject(SceneObject target, float start, float end, float time)
        {
            this.target = target;
            Rebuild(target, start, end, time);
        }

        internal TweenObject(SceneObject target, Vector3 start, Vector3 end, float time, bool move)
        {
            this.target = target;
            Rebuild(target, start, end, time, move);
        }

        public int ID { get; set; }

        /// <summary>Idle: the next tween may take this object.</summary>
        public bool IsFree { get; internal set; }

        /// <summary>Repeats from its start until cancelled.</summary>
        public bool IsCycled { get; internal set; }

        public TweenObject SetEase(EaseKind ease)
        {
            // EaseLinear itself and values outside the range get the linear function without a
            // call to EaseOf; the test relies on the order of the enum's members.
            easeFunction = ease is > EaseKind.EaseLinear and <= EaseKind.EaseInOutBounce ? EaseOf(ease) : EaseLinear;
            return this;
        }

        /// <summary>Replaces any earlier start delay.</summary>
        public TweenObject SetDelay(float delay)
        {
            this.delay = delay;
            return this;
        }

        public TweenObject SetOnUpdate(Action<float>? callBack)
        {
            onUpdateFloat = callBack;
            return this;
        }

        public TweenObject SetOnUpdate(Action<Vector3>? callBack)
        {
            onUpdateVector = callBack;
            return this;
        }

        /// <summary>Adds to the completion callbacks, which run in the order added; null is ignored.</summary>
        public TweenObject AddCompleteCallBack(Action? callBack)
        {
            if (callBack != null)
                onComplete += callBack;
            return this;
        }

        public TweenObject SetCycled()
        {
            IsCycled = true;
            return this;
        }

        public void Cancel(bool onComplete) => Cancel(onComplete, CancelMode.KeepCurrent);

        /// <summary>Frees the tween and applies the value <paramref name="mode"/> picks; completion callbacks run only when asked.</summary>
        public void Cancel(bool onComplete, CancelMode mode)
        {
            if (IsFree)
                return;
            // Freed before any callback runs, so a nested Cancel from one returns at the check
            // above instead of recursing.
            IsFree = true;
            IsCycled = false;
            if (mode == CancelMode.JumpToEnd)
            {
                currentValue = endValue;
                currentVector = endVector;
            }
            else if (mode == CancelMode.ResetToStart)
            {
                currentValue = startValue;
                currentVector = startVector;
            }

            Apply();
            if (onComplete)
                this.onComplete?.Invoke();
        }

        public void Cancel(bool onComplete, float val)
        {
            if (IsFree)
                return;
            // Set only after the free check, so a late cancel leaves an idle object's values
            // alone. Apply then passes val on for a float tween; a vector tween still gets
            // currentVector.
            startValue = endValue = currentValue = val;
            Cancel(onComplete, CancelMode.KeepCurrent);
        }

        public void Cancel(bool onComplete, Vector3 val)
        {
            if (IsFree)
                return;
            currentVector = val;
            Cancel(onComplete, CancelMode.KeepCurrent);
        }

        /// <summary>Re-initialises the object for a new float tween with a new id and no callbacks.</summary>
        public void Rebuild(SceneObject target, float start, float end, float time)
        {
            Reset(target, time, STT.FloatTween);
            startValue = start;
            endValue = end;
            changeValue = end - start;
            currentValue = start;
        }

        /// <summary>Re-initialises the object for a new vector tween with a new id and no callbacks.</summary>
        public void Rebuild(SceneObject target, Vector3 start, Vector3 end, float time, bool move)
        {
            Reset(target, time, move ? STT.Vector3TweenMove : STT.Vector3Tween);
            startVector = start;
            endVector = end;
            changeVector = end - start;
            currentVector = start;
        }

        /// <summary>The next cycle starts from the start value, without the start delay.</summary>
        public void Restart()
        {
            // Time past the end is dropped: finishing at 1.02 of 1 second restarts at 0, not 0.02.
            // ID, ease and callbacks stay, and the next Advance recomputes finished before
            // UpdateValue reads it.
            elapsed = 0f;
            delay = 0f;
            changeVector = endVector - startVector;
            currentVector = startVector;
            changeValue = endValue - startValue;
            currentValue = startValue;
            IsFree = false;
        }

        public void Advance(float deltaTime)
        {
            if (IsFree)
                return;
            // A delay of 0.05 with steps of 0.02 takes three steps, and the fourth is the first to
            // add to elapsed.
            if (delay > 0f)
            {
                // The frame that uses up the delay does not advance the tween too.
                delay -= deltaTime;
                return;
            }

            elapsed += deltaTime;
            finished = elapsed >= duration;
            UpdateValue();
            if (!finished)
                return;
            // Still busy here, so a tween started by a callback takes another object. A callback
            // that cancels this tween clears IsCycled, so no new cycle begins.
            onComplete?.Invoke();
            if (IsCycled)
                Restart();
            else
                IsFree = true;
        }

        public void UpdateValue()
        {
            if (kind == STT.FloatTween)
            {
                // Taking the end value as it is keeps an overshot elapsed or rounding in the ease
                // out of the final value. From 10 to 4 over 2 seconds, at 0.5 the ease gets (0.5,
                // -6, 2).
                currentValue = finished ? endValue : startValue + easeFunction(elapsed, changeValue, duration);
            }
            else
            {
                currentVector = finished
                    ? endVector
                    : startVector + new Vector3(
                        easeFunction(elapsed, changeVector.X, duration),
                        easeFunction(elapsed, changeVector.Y, duration),
                        easeFunction(elapsed, changeVector.Z, duration));
            }

            Apply();
        }

        /// <summary>
        /// Called when SimpleTween also drops its list; numbers start over at 2 and could otherwise
        /// match tweens still in it.
        /// </summary>
        internal static void ResetIds() => nextId = 1;

        private void Apply()
        {
            if (kind == STT.FloatTween)
            {
                onUpdateFloat?.Invoke(currentValue);
                return;
            }

            // A destroyed target only skips the position write; the update callback is still
            // called.
            if (kind == STT.Vector3TweenMove && !SceneObject.IsNullOrDestroyed(target))
                target.Transform.Position = currentVector;
            onUpdateVector?.Invoke(currentVector);
        }

        private void Reset(SceneObject target, float time, STT kind)
        {
            this.target = target;
            duration = time;
            // A reused object gets a new number, so an ID kept from its earlier tween no longer
            // finds it.
            ID = ++nextId;
            easeFunction = EaseLinear;
            this.kind = kind;
            IsFree = false;
            IsCycled = false;
            finished = false;
            elapsed = 0f;
            delay = 0f;
            onComplete = null;
            onUpdateFloat = null;
            onUpdateVector = null;
        }
    }
}
