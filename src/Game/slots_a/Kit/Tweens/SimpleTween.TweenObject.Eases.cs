/*
 * Easing curves that turn a tween's elapsed time into an offset from its start value. EaseOf picks
 * one from a table by the number of its EaseKind, and the delegate it hands back can be called on
 * each step without another lookup. The curves are pure functions whose result depends on their
 * arguments alone; the read-only table is the one thing shared here. Most work on the fraction t /
 * d and scale by c, and the in-out forms join two half-size curves at the midpoint. The back
 * curves leave the range from 0 to c on the way, so callers must accept offsets outside it.
 */
namespace Varlo;

public sealed partial class SimpleTween
{
    // Every ease takes t = elapsed, c = change, d = duration and returns the offset from the start value.
    // All but linear and the bounces that build on the out bounce answer 1 for d = 0 rather than divide by it.
    public sealed partial class TweenObject
    {
        /// <summary>
        /// EaseOf indexes this by the numeric value of EaseKind, so the order here must match the
        /// enum's. Inserting or moving an entry on one side alone silently gives tweens a different
        /// curve.
        /// </summary>
        private static readonly Func<float, float, float, float>[] eases =
        [
            EaseLinear, EaseInSine, EaseOutSine, EaseInOutSine, EaseInQuad, EaseOutQuad, EaseInOutQuad,
            EaseInCubic, EaseOutCubic, EaseInOutCubic, EaseInQuart, EaseOutQuart, EaseInOutQuart,
            EaseInQuint, EaseOutQuint, EaseInOutQuint, EaseInExpo, EaseOutExpo, EaseInOutExpo,
            EaseInCirc, EaseOutCirc, EaseInOutCirc, EaseInBack, EaseOutBack, EaseInOutBack,
            EaseInElastic, EaseOutElastic, EaseInOutElastic, EaseInBounce, EaseOutBounce, EaseInOutBounce,
        ];

        /// <summary>The ease function <paramref name="ease"/> names; linear for a value outside the kinds.</summary>
        public static Func<float, float, float, float> EaseOf(EaseKind ease) =>
            (int)ease >= 0 && (int)ease < eases.Length ? eases[(int)ease] : EaseLinear;

        public static float EaseLinear(float t, float c, float d) => t * c / d;

        public static float EaseInSine(float t, float c, float d) => d == 0f ? 1f : c * (1f - MathF.Cos(t / d * HALF_PI));

        public static float EaseOutSine(float t, float c, float d) => d == 0f ? 1f : c * MathF.Sin(t / d * HALF_PI);

        public static float EaseInOutSine(float t, float c, float d) => d == 0f ? 1f : 0.5f * c * (1f - MathF.Cos(t / d * PI));

        public static float EaseInQuad(float t, float c, float d) => d == 0f ? 1f : c * Pow(t / d, 2);

        public static float EaseOutQuad(float t, float c, float d) => d == 0f ? 1f : c * (t / d) * (2f - (t / d));

        public static float EaseInOutQuad(float t, float c, float d)
        {
            if (d == 0f)
                return 1f;
            float u = t / d;
            // Both branches give c / 2 at u = 0.5, so the curve has no jump where they meet: 2 *
            // 0.25 = 0.5 and 0.5 * 3 - 1 = 0.5.
            return u < 0.5f ? 2f * c * u * u : c * ((u * (4f - (2f * u))) - 1f);
        }

        public static float EaseInCubic(float t, float c, float d) => d == 0f ? 1f : c * Pow(t / d, 3);

        public static float EaseOutCubic(float t, float c, float d) => d == 0f ? 1f : c * (Pow((t / d) - 1f, 3) + 1f);

        public static float EaseInOutCubic(float t, float c, float d) =>
            d == 0f ? 1f : t / d < 0.5f ? 4f * c * Pow(t / d, 3) : c * ((4f * Pow((t / d) - 1f, 3)) + 1f);

        public static float EaseInQuart(float t, float c, float d) => d == 0f ? 1f : c * Pow(t / d, 4);

        /// <summary>
        /// The even power drops the sign of t / d - 1, so it is subtracted from 1; the cubic and
        /// quintic forms keep the sign and add 1.
        /// </summary>
        public static float EaseOutQuart(float t, float c, float d) => d == 0f ? 1f : c * (1f - Pow((t / d) - 1f, 4));

        public static float EaseInOutQuart(float t, float c, float d) =>
            d == 0f ? 1f : t / d < 0.5f ? 8f * c * Pow(t / d, 4) : c * (1f - (8f * Pow((t / d) - 1f, 4)));

        public static float EaseInQuint(float t, float c, float d) => d == 0f ? 1f : c * Pow(t / d, 5);

        public static float EaseOutQuint(float t, float c, float d) => d == 0f ? 1f : c * (Pow((t / d) - 1f, 5) + 1f);

        public static float EaseInOutQuint(float t, float c, float d) =>
            d == 0f ? 1f : t / d < 0.5f ? 16f * c * Pow(t / d, 5) : c * ((16f * Pow((t / d) - 1f, 5)) + 1f);

        /// <summary>
        /// At t = 0 the power alone would give c / 1024, so the start is pinned to exactly 0.
        /// </summary>
        public static float EaseInExpo(float t, float c, float d) =>
            d == 0f ? 1f : t / d == 0f ? 0f : c * MathF.Pow(2f, 10f * ((t / d) - 1f));

        /// <summary>
        /// The power alone would stop at c * (1 - 1/1024), so the end is pinned to exactly c.
        /// </summary>
        public static float EaseOutExpo(float t, float c, float d) =>
            d == 0f ? 1f : t / d == 1f ? c : c * (1f - MathF.Pow(2f, -10f * t / d));

        public static float EaseInOutExpo(float t, float c, float d)
        {
            if (d == 0f)
                return 1f;
            if (t == 0f)
                return 0f;
            if (t / d == 1f)
                return c;
            float v = 2f * t / d;
            return v < 1f ? 0.5f * c * MathF.Pow(2f, 10f * (v - 1f)) : 0.5f * c * (2f - MathF.Pow(2f, -10f * (v - 1f)));
        }

        /// <summary>
        /// Needs t within -d to d: beyond that the root's argument is negative and the result is
        /// NaN.
        /// </summary>
        public static float EaseInCirc(float t, float c, float d) => d == 0f ? 1f : c * (1f - MathF.Sqrt(1f - Pow(t / d, 2)));

        public static float EaseOutCirc(float t, float c, float d) => d == 0f ? 1f : c * MathF.Sqrt(1f - Pow((t / d) - 1f, 2));

        public static float EaseInOutCirc(float t, float c, float d)
        {
            if (d == 0f)
                return 1f;
            float v = 2f * t / d;
            return v < 1f ? 0.5f * c * (1f - MathF.Sqrt(1f - (v * v))) : 0.5f * c * (MathF.Sqrt(1f - Pow(v - 2f, 2)) + 1f);
        }

        public static float EaseInBack(float t, float c, float d)
        {
            if (d == 0f)
                return 1f;
            // The bracket is negative until u is about 0.63, so the value first backs away from
            // the target: c = 10 at u = 0.5 gives about -0.88.
            float u = t / d;
            return c * u * u * ((2.70158f * u) - 1.70158f);
        }

        public static float EaseOutBack(float t, float c, float d)
        {
            if (d == 0f)
                return 1f;
            // w runs from -1 to 0, which mirrors the in curve: c = 10 at the halfway point gives
            // about 10.88, past the target, before settling on 10.
            float w = (t / d) - 1f;
            return c * ((w * w * ((2.70158f * w) + 1.70158f)) + 1f);
        }

        public static float EaseInOutBack(float t, float c, float d)
        {
            if (d == 0f)
                return 1f;
            float v = 2f * t / d;
            if (v < 1f)
                return 0.5f * c * v * v * ((3.5949094f * v) - 2.5949094f);
            float w = v - 2f;
            return 0.5f * c * ((w * w * ((3.5949094f * w) + 2.5949094f)) + 2f);
        }

        public static float EaseInElastic(float t, float c, float d)
        {
            if (d == 0f)
                return 1f;
            // Must come before the division by u below. The formula itself tends to 0 here, so the
            // early return leaves no jump.
            if (t == 0f)
                return 0f;
            float u = t / d;
            return c * (((0.04f - (0.04f / u)) * MathF.Sin(25f * u)) + 1f);
        }

        public static float EaseOutElastic(float t, float c, float d)
        {
            if (d == 0f)
                return 1f;
            float u = t / d;
            float w = u - 1f;
            return w == 0f ? 0f : c * (0.04f * u / w) * MathF.Sin(25f * w);
        }

        public static float EaseInOutElastic(float t, float c, float d)
        {
            if (d == 0f)
                return 1f;
            float w = (t / d) - 0.5f;
            if (w == 0f)
                return 0f;
            // The factor before each sine is zero at w = -0.5 and w = 0.5, so the ends land on 0
            // and c.
            return w < 0f
                ? c * (0.02f + (0.01f / w)) * MathF.Sin(50f * w)
                : c * (((0.02f - (0.01f / w)) * MathF.Sin(50f * w)) + 1f);
        }

        /// <summary>
        /// The out bounce played backwards and flipped: with c = 10 at half time it gives 10 - 7.66
        /// = 2.34.
        /// </summary>
        public static float EaseInBounce(float t, float c, float d) => c - EaseOutBounce(d - t, c, d);

        public static float EaseOutBounce(float t, float c, float d)
        {
            if (d == 0f)
                return 1f;
            float u = t / d;
            // Four parabolas of equal steepness that touch c where they meet; their low points
            // rise from 0 through 0.75 and 0.9375 to 0.984375 of c. For c = 10 and u = 0.5 the
            // second applies and gives 7.66. The tests must stay in ascending order.
            if (u < 1f / 2.75f)
                return c * 7.5625f * u * u;
            if (u < 2f / 2.75f)
                return c * ((7.5625f * Pow(u - (1.5f / 2.75f), 2)) + 0.75f);
            if (u < 2.5f / 2.75f)
                return c * ((7.5625f * Pow(u - (2.25f / 2.75f), 2)) + 0.9375f);
            return c * ((7.5625f * Pow(u - (2.625f / 2.75f), 2)) + 0.984375f);
        }

        public static float EaseInOutBounce(float t, float c, float d) =>
            t < d / 2f ? 0.5f * (c - EaseOutBounce(d - (2f * t), c, d)) : (0.5f * EaseOutBounce((2f * t) - d, c, d)) + (0.5f * c);

        /// <summary>
        /// Repeated multiplication that keeps the sign of a negative x for odd n, as the out curves
        /// need: Pow(-0.5, 3) is -0.125. An n of 0 or less gives 1.
        /// </summary>
        private static float Pow(float x, int n)
        {
            float r = 1f;
            for (int i = 0; i < n; i++)
                r *= x;
            return r;
        }
    }
}
