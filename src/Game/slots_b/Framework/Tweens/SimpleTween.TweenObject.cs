using System.Runtime.CompilerServices;
using Pooled = Varlo.SimpleTween.TweenObject;

namespace Varlone;

public static partial class SimpleTween
{
    /// <summary>
    /// One pooled tween, a view of the engine's pooled object. A finished tween is rebuilt for the next one, so code
    /// that cancels later keeps the <see cref="Id"/>, never the object.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The kit's tween record names its members as its callers know them.")]
    public sealed class TweenObject
    {
        // One view per pooled object, so a rebuilt slot hands out the same view and allocates nothing.
        private static readonly ConditionalWeakTable<Pooled, TweenObject> views = [];

        private readonly Pooled pooled;

        private TweenObject(Pooled pooled) => this.pooled = pooled;

        public SceneObject gameObject { get => pooled.target; set => pooled.target = value; }

        public EaseAnim ease { get; private set; }

        public float startValue { get => pooled.startValue; set => pooled.startValue = value; }

        public float endValue { get => pooled.endValue; set => pooled.endValue = value; }

        public float changeValue { get => pooled.changeValue; set => pooled.changeValue = value; }

        public float currentValue { get => pooled.currentValue; set => pooled.currentValue = value; }

        public Vector3 startPosition { get => pooled.startVector; set => pooled.startVector = value; }

        public Vector3 endPosition { get => pooled.endVector; set => pooled.endVector = value; }

        public Vector3 changeVector { get => pooled.changeVector; set => pooled.changeVector = value; }

        public Vector3 currentVector { get => pooled.currentVector; set => pooled.currentVector = value; }

        public float tweenTime { get => pooled.duration; set => pooled.duration = value; }

        /// <summary>Seconds run since the start or the last cycle, the start delay excluded.</summary>
        public float elapsed { get => pooled.elapsed; set => pooled.elapsed = value; }

        /// <summary>Seconds of start delay still to run.</summary>
        public float delay { get => pooled.delay; set => pooled.delay = value; }

        public Action? completeCallBack { get => pooled.onComplete; set => pooled.onComplete = value; }

        public Action<float>? onUpdateFloat { get => pooled.onUpdateFloat; set => pooled.onUpdateFloat = value; }

        public Action<Vector3>? onUpdateVector { get => pooled.onUpdateVector; set => pooled.onUpdateVector = value; }

        public Func<float, float, float, float> easeFunction { get => pooled.easeFunction; set => pooled.easeFunction = value; }

        public STT kind => pooled.kind;

        /// <summary>Whether the last step reached the duration.</summary>
        public bool isDone => pooled.finished;

        public int Id { get => pooled.ID; set => pooled.ID = value; }

        /// <summary>Finished or cancelled; the next tween may rebuild it.</summary>
        public bool IsComplete { get => pooled.IsFree; set => pooled.IsFree = value; }

        /// <summary>Repeats from its start, running its completion callbacks after each cycle, until cancelled.</summary>
        public bool IsCycled { get => pooled.IsCycled; set => pooled.IsCycled = value; }

        /// <summary>The ease function <paramref name="ease"/> names; linear for a value outside the kinds.</summary>
        public static Func<float, float, float, float> EaseOf(EaseAnim ease) => Pooled.EaseOf(ease);

        /// <summary>Binds <paramref name="ease"/>'s function; any value outside the kinds binds linear.</summary>
        public TweenObject SetEase(EaseAnim ease)
        {
            this.ease = ease;
            pooled.SetEase(ease);
            return this;
        }

        /// <summary>Replaces any earlier start delay; it applies before the first cycle only.</summary>
        public TweenObject SetDelay(float delay)
        {
            pooled.SetDelay(delay);
            return this;
        }

        /// <summary>Replaces the float callback.</summary>
        public TweenObject SetOnUpdate(Action<float>? callBack)
        {
            pooled.SetOnUpdate(callBack);
            return this;
        }

        /// <summary>Replaces the vector callback.</summary>
        public TweenObject SetOnUpdate(Action<Vector3>? callBack)
        {
            pooled.SetOnUpdate(callBack);
            return this;
        }

        /// <summary>Adds to the completion callbacks, which run in the order added; null is ignored.</summary>
        public TweenObject AddCompleteCallBack(Action? callBack)
        {
            pooled.AddCompleteCallBack(callBack);
            return this;
        }

        public TweenObject SetCycled()
        {
            pooled.SetCycled();
            return this;
        }

        public void Cancel(bool OnComplete) => pooled.Cancel(OnComplete);

        /// <summary>Ends the tween once, delivers the value <paramref name="mode"/> picks, and runs completion only when asked.</summary>
        public void Cancel(bool OnComplete, CancelMode mode) => pooled.Cancel(OnComplete, KitA(mode));

        public void Cancel(bool OnComplete, float val) => pooled.Cancel(OnComplete, val);

        public void Cancel(bool OnComplete, Vector3 val) => pooled.Cancel(OnComplete, val);

        // A freshly taken tween starts linear, whatever its slot eased before.
        internal static TweenObject Taken(Pooled pooled)
        {
            var view = views.GetValue(pooled, static p => new TweenObject(p));
            view.ease = EaseAnim.EaseLinear;
            return view;
        }
    }
}
