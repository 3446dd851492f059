/*
 * Stateless scalar helpers on which the toolkit's angle code and other callers build. Larger
 * operations are composed from small ones here: Rep wraps with Floor and Clamp, PingPong folds the
 * result of Rep, and LCM divides by GCD. Float methods mostly do not check their input, so a
 * zero-width range or an impossible root comes out as NaN or infinity instead of an exception.
 * Methods with Unc in their name extrapolate where their counterparts limit t.
 */
namespace Game;

/// <summary>Single-precision scalar math; the trigonometric forms take and return degrees.</summary>
public static class M
{
    public const float PI = 3.1415927f;
    public const float e = 2.7182817f;
    /// <summary>
    /// The smallest positive float, about 1.4e-45, so it is far too small to serve as a comparison
    /// tolerance.
    /// </summary>
    public const float Epsilon = float.Epsilon;
    public const float MaxVal = float.MaxValue;
    /// <summary>
    /// The most negative float, not the smallest positive one.
    /// </summary>
    public const float MinVal = float.MinValue;
    public const float NaN = float.NaN;
    public const float NegInf = float.NegativeInfinity;
    public const float PosInf = float.PositiveInfinity;
    public const float GoldenRatio = 1.618034f;
    public const float Sqrt2 = 1.4142135f;
    public const float Sqrt3 = 1.7320508f;
    public const float Sqrt5 = 2.236068f;
    public const float Sqrt6 = 2.4494898f;
    public const float Sqrt7 = 2.6457512f;
    public const float Sqrt8 = 2.828427f;
    public const float DegRad = 0.017453292f;
    public const float RadDeg = 57.29578f;
    public const float KmMi = 0.6213712f;
    public const float MiKm = 1.609344f;
    public const float MFt = 3.28084f;
    public const float FtM = 0.3048f;
    public const float CmIn = 0.39370078f;
    public const float InCm = 2.54f;
    public const float KgLbs = 2.2046225f;
    public const float LbsKg = 0.45359236f;
    public const float LOz = 33.814022f;
    public const float OzL = 0.02957353f;

    const float TwoPI = 6.2831855f;

    // ---- Conversions and tests ----

    public static float Ck(float f) => f + 273.15f;
    public static float Kc(float f) => f - 273.15f;
    public static float Cf(float f) => f * 9 / 5 + 32;
    public static float Fc(float f) => (f - 32) * 5 / 9;
    public static float Kf(float f) => (f - 273.15f) * 9 / 5 + 32;
    public static float Fk(float f) => (f - 32) * 5 / 9 + 273.15f;

    public static bool IsZero(float f, float d) => Abs(f) <= d;
    public static bool Apx(float a, float b, float d) => Abs(a - b) <= d;
    /// <summary>
    /// The tolerance is a millionth of the larger magnitude, so 1000 and 1000.0005 are equal. The
    /// floor of eight epsilons lets 0 equal 0 under the strict comparison, but 0.000001 still
    /// differs from 0; near zero, use the overload with an explicit d.
    /// </summary>
    public static bool Apx(float a, float b) =>
        Abs(b - a) < Max(0.000001f * Max(Abs(a), Abs(b)), float.Epsilon * 8);
    public static bool IsBet(float f, float a, float b) => Min(a, b) <= f && f <= Max(a, b);
    public static float Abs(float f) => MathF.Abs(f);
    public static float Dis(float a, float b) => Abs(a - b);
    /// <summary>
    /// A tie goes to b.
    /// </summary>
    public static float Near(float f, float a, float b) => Abs(f - a) < Abs(f - b) ? a : b;
    /// <summary>
    /// The source range a..b comes first and the target second; nothing is clamped, and a = b
    /// divides by zero. Remap(5, 0, 10, 100, 200) is 150.
    /// </summary>
    public static float Remap(float f, float a, float b, float a2, float b2) => (f - a) / (b - a) * (b2 - a2) + a2;

    /// <summary>
    /// Returns b itself once it is within d, so repeated steps land on it exactly: from 9 toward 10
    /// by 3 gives 10. A negative d moves away from b.
    /// </summary>
    public static float Move(float a, float b, float d) =>
        Abs(b - a) <= d ? b : a + (b > a ? d : -d);

    public static float PerlinNoise(float x, float y) => Perlin.Noise(x, y);

    // ---- Integers ----

    /// <summary>The toolkit's own sequence 0, 1, 1, 1, 2, 3, 5, 8, 13: the step (a, b) → (a + b, a) from (0, 1), n - 1 times.</summary>
    public static int Fibonacci(int n)
    {
        if (n < 2) return n;
        int a = 0, b = 1;
        // The right side is read before either variable changes. For n = 4 the pair runs (0, 1),
        // (1, 0), (1, 1), (2, 1) and the result is 2.
        for (int i = 0; i < n - 1; i++) (a, b) = (a + b, a);
        return a;
    }

    /// <summary>Euclid on the magnitudes, so the divisor is never negative.</summary>
    public static int GCD(int a, int b)
    {
        // Math.Abs throws for int.MinValue, which has no positive counterpart.
        a = Math.Abs(a);
        b = Math.Abs(b);
        // The larger value is reduced by the smaller until one is 0, and the other is the divisor:
        // 12, 18 becomes 12, 6, then 0, 6. With one zero argument the result is the other's
        // magnitude.
        while (a != 0 && b != 0)
        {
            if (a > b) a %= b;
            else b %= a;
        }
        return a == 0 ? b : a;
    }

    /// <summary>Divides before multiplying so the product only overflows when the result does.</summary>
    public static int LCM(int a, int b)
    {
        int g = GCD(a, b);
        // g is 0 only when both arguments are 0, and the test avoids dividing by it. The sign of
        // the inputs carries over: LCM(-4, 6) is -12.
        return g == 0 ? 0 : a / g * b;
    }

    /// <summary>
    /// Any n below 2 gives 1, negatives included. 12! = 479001600 is the largest factorial an int
    /// holds.
    /// </summary>
    public static int Factorial(int n)
    {
        int f = 1;
        for (int i = 2; i <= n; i++) f *= i;
        return f;
    }

    public static float Permutation(int n, int k) => (float)Factorial(n) / Factorial(n - k);
    /// <summary>
    /// k!·(n-k)! never exceeds n! for k in 0..n, so the int product fits whenever Factorial(n)
    /// does. Combination(5, 2) is 120 / (2 · 6) = 10.
    /// </summary>
    public static float Combination(int n, int k) => (float)Factorial(n) / (Factorial(k) * Factorial(n - k));

    /// <summary>The prime with zero-based index n: Prime(0) = 2, Prime(4) = 11.</summary>
    public static int Prime(int n)
    {
        int count = 0;
        // The count rises only on a prime, and the search stops when it passes n. Every candidate
        // is tested by trial division, so a large n is slow.
        for (int candidate = 2; ; candidate++)
            if (IsPrime(candidate) && ++count > n) return candidate;
    }

    public static bool IsPrime(int n)
    {
        if (n <= 1) return false;
        // For 2 and 3 the bound n / 2 is 1, so the loop never runs and both count as prime.
        for (int d = 2; d <= n / 2; d++)
            if (n % d == 0) return false;
        return true;
    }

    /// <summary>The roots of a·x² + b·x + c; a missing root is NaN.</summary>
    public static Vec2 QuadraticEquation(float a, float b, float c)
    {
        // A tiny a is treated as a linear equation, because dividing by 2a would blow up; its one
        // root goes first. If b is tiny too, both are NaN.
        if (Abs(a) <= 0.001f) return new Vec2(Abs(b) > 0.001f ? -c / b : NaN, NaN);
        float disc = b * b - 4 * a * c;
        if (disc < 0) return new Vec2(NaN, NaN);
        float root = Sqrt(disc);
        // x² - 3x + 2 gives (2, 1). The first root is the larger only for positive a, and a zero
        // discriminant gives the same root twice.
        return new Vec2((-b + root) / (2 * a), (-b - root) / (2 * a));
    }

    // ---- Rounding ----

    /// <summary>Nearest integer; an exact half goes to the even neighbour.</summary>
    public static float Round(float x) => MathF.Round(x, MidpointRounding.ToEven);
    public static float Floor(float x) => MathF.Floor(x);
    public static float Ceil(float x) => MathF.Ceiling(x);
    public static float Truncate(float x) => MathF.Truncate(x);
    /// <summary>Rounds away from zero.</summary>
    public static float Sgn(float x) => x >= 0 ? Ceil(x) : Floor(x);
    /// <summary>
    /// Halves follow Round, so 2.5 gives 2 and 3.5 gives 4. As with the casts below, the value must
    /// fit an int.
    /// </summary>
    public static int RoundInt(float f) => (int)Round(f);
    public static int FloorInt(float f) => (int)Floor(f);
    public static int CeilInt(float f) => (int)Ceil(f);
    public static int TruncateInt(float x) => (int)Truncate(x);
    public static int SgnInt(float x) => (int)Sgn(x);

    /// <summary>The nearest point of the grid of step b through c.</summary>
    public static float BaseRound(float x, float b, float c = 0) => Round((x - c) / b) * b + c;
    /// <summary>
    /// Subtracting c moves the grid onto zero before flooring: BaseFloor(7, 5, 1) is 6 and BaseCeil
    /// is 11. A step of 0 gives NaN.
    /// </summary>
    public static float BaseFloor(float x, float b, float c = 0) => Floor((x - c) / b) * b + c;
    public static float BaseCeil(float x, float b, float c = 0) => Ceil((x - c) / b) * b + c;

    // ---- Powers, roots and logarithms ----

    public static float Pow(float b, float n) => MathF.Pow(b, n);
    public static float Pow10(float n) => MathF.Pow(10, n);
    public static float Pow2(float n) => MathF.Pow(2, n);
    public static float PowNeg1(float n) => MathF.Pow(-1, n);
    public static float Exp(float n) => MathF.Exp(n);
    public static float Sqrt(float x) => MathF.Sqrt(x);
    /// <summary>
    /// Pow gives NaN for a negative base with a fractional exponent, so the sign is taken out and
    /// put back.
    /// </summary>
    public static float Cbrt(float x) => x < 0 ? -MathF.Pow(-x, 0.33333334f) : MathF.Pow(x, 0.33333334f);
    public static float NthRoot(float x, float n) => x < 0 && n % 2 == 1 ? -MathF.Pow(-x, 1 / n) : MathF.Pow(x, 1 / n);
    public static float Log(float x, float b) => MathF.Log(x) / MathF.Log(b);
    public static float Lb(float x) => Log(x, 2);
    public static float Ln(float x) => MathF.Log(x);
    public static float Lg(float x) => MathF.Log10(x);

    public static bool IsPow2(float v)
    {
        int i = (int)v;
        // Clearing the lowest set bit leaves 0 only for a single-bit number; the i > 0 test keeps
        // 0 itself out. The fraction is dropped first, so 4.7 passes as 4.
        return i > 0 && (i & (i - 1)) == 0;
    }

    /// <summary>The power of two nearest to the truncated value; a tie goes to the larger one.</summary>
    public static int CloPow2(float v)
    {
        int i = (int)v, next = NxtPow2(v), prev = next >> 1;
        // For 5 the candidates are 4 and 8 and 4 wins; for 6 the distances tie and 8 wins. Below
        // 2, prev is 0 and the guard picks 1.
        return prev > 0 && i - prev < next - i ? prev : next;
    }

    /// <summary>The smallest power of two not below the truncated value (1 for values below 1).</summary>
    public static int NxtPow2(float v)
    {
        int i = (int)v;
        // The early 1 also keeps negatives from turning into huge unsigned values. The input must
        // not exceed 2^30, the largest power of two an int holds.
        return i <= 1 ? 1 : (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)i);
    }

    // ---- Wrapping, minimum, maximum and clamps ----

    /// <summary>f wrapped into [0, n] (into [n, 0] for negative n).</summary>
    public static float Rep(float f, float n)
    {
        if (n < 0) return -Rep(-f, -n);
        // Floor, unlike truncation, carries negatives upward: Rep(-30, 360) is 330. Rounding can
        // make a tiny negative f come out as n itself, so callers needing a half-open range must
        // handle that end. An n of 0 gives NaN.
        return Clamp(f - Floor(f / n) * n, 0, n);
    }

    /// <summary>
    /// With b below a the window runs downward, which Ang.Rep relies on: Rep(30, 0, -360) is -330.
    /// </summary>
    public static float Rep(float f, float a, float b) => Rep(f - a, b - a) + a;

    /// <summary>An index wrapped into 0 .. n-1, in integer arithmetic so large indices stay exact.</summary>
    public static int RepIdx(int idx, int n)
    {
        if (n == 0) return 0;
        if (n < 0) return -RepIdx(-idx, -n);
        int r = idx % n;
        // The % operator keeps the sign of idx, so -1 % 5 is -1 and is shifted to 4.
        return r < 0 ? r + n : r;
    }

    public static float PingPong(float f, float n)
    {
        if (n < 0) return -PingPong(-f, -n);
        // Folds a period of 2n about its middle: for n = 3, f = 4 gives 3 - |4 - 3| = 2.
        return n - Abs(Rep(f, 2 * n) - n);
    }

    public static float PingPong(float f, float a, float b) => PingPong(f - a, b - a) + a;

    public static float Min(float a, float b) => a < b ? a : b;
    public static float Max(float a, float b) => a > b ? a : b;
    public static int Min(int a, int b) => a < b ? a : b;
    public static int Max(int a, int b) => a > b ? a : b;

    /// <summary>
    /// The array forms return 0 for an empty array, where LINQ would throw.
    /// </summary>
    public static int Min(int[] vals) => vals.Length == 0 ? 0 : vals.Min();
    public static float Min(float[] vals) => vals.Length == 0 ? 0 : vals.Min();
    public static int Max(int[] arr) => arr.Length == 0 ? 0 : arr.Max();
    public static float Max(float[] arr) => arr.Length == 0 ? 0 : arr.Max();

    public static int Clamp(int f, int a, int b) => f < a ? a : f > b ? b : f;
    /// <summary>
    /// Needs a &lt;= b. NaN fails both comparisons and passes through.
    /// </summary>
    public static float Clamp(float f, float a, float b) => f < a ? a : f > b ? b : f;
    public static float Clamp(float f) => Clamp(f, -1, 1);
    public static float ClampN(float f, float n) => Clamp(f, 0, n);
    public static float Clamp01(float f) => Clamp(f, 0, 1);
    /// <summary>
    /// Needs n of at least 1; with n = 0 an index of 0 or more gives -1.
    /// </summary>
    public static int ClampIdx(int idx, int n) => Clamp(idx, 0, n - 1);

    // ---- Interpolation and easing ----

    public static float Lerp(float a, float b, float t) => t < 0 ? a : t > 1 ? b : UncLerp(a, b, t);
    public static float UncLerp(float a, float b, float t) => (b - a) * t + a;

    /// <summary>Where t lies between a and b, limited to [0, 1]; NaN when a = b = t.</summary>
    public static float InvLerp(float a, float b, float t)
    {
        if (a < b)
        {
            if (t < a) return 0;
            if (t > b) return 1;
        }
        else
        {
            // With a above b the tests swap: for a = 10, b = 0, a t of 12 lies before the start
            // and gives 0, while 4 gives 0.6.
            if (t < b) return 1;
            if (t > a) return 0;
        }
        return InvUncLerp(a, b, t);
    }

    public static float InvUncLerp(float a, float b, float t) => (t - a) / (b - a);
    public static float SmoothStep(float a, float b, float t) => t < 0 ? a : t > 1 ? b : UncSmoothStep(a, b, t);
    public static float UncSmoothStep(float a, float b, float t) => (b - a) * t * t * (3 - 2 * t) + a;

    /// <summary>Maps t from the range a2..b2 (clamped, either order) onto a..b.</summary>
    public static float SuperLerp(float a, float b, float a2, float b2, float t) =>
        UncSuperLerp(a, b, a2, b2, Clamp(t, Min(a2, b2), Max(a2, b2)));

    /// <summary>
    /// Takes the target range first and the source range second, the reverse of Remap.
    /// </summary>
    public static float UncSuperLerp(float a, float b, float a2, float b2, float t) => (b - a) * (t - a2) / (b2 - a2) + a;

    /// <summary>The Bézier curve of the control values at t (clamped), by repeated interpolation.</summary>
    public static float DegLerp(float t, IReadOnlyList<float>? arr)
    {
        if (arr is null || arr.Count == 0) return 0;
        // Works on a copy, since the passes below overwrite the values.
        var lis = arr.ToArray();
        // Each pass blends neighbours and leaves one value fewer; going upward, lis[i + 1] is
        // still unblended when read. At t = 0.5, {0, 10, 0} becomes 5, 5 and then 5.
        for (int n = lis.Length - 1; n > 0; n--)
            for (int i = 0; i < n; i++)
                lis[i] = t < 0 ? lis[i] : t > 1 ? lis[i + 1] : lis[i] + (lis[i + 1] - lis[i]) * t;
        return lis[0];
    }

    public static float Sinerp(float a, float b, float t) => (b - a) * MathF.Sin(t * PI * 0.5f) + a;
    /// <summary>An ease-in: starts slow, ends at full speed.</summary>
    public static float Coserp(float a, float b, float t) => (b - a) * (1 - MathF.Cos(t * PI * 0.5f)) + a;
    /// <summary>Rises from a and returns to it.</summary>
    public static float SinLerp(float a, float b, float t) => (b - a) * MathF.Sin(t * PI) + a;

    /// <summary>An overshooting ease-out.</summary>
    public static float Berp(float a, float b, float t)
    {
        // Above 1, Pow would get a negative base and return NaN.
        t = Clamp01(t);
        float s = MathF.Sin(t * PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f);
        // The swing s is 0 at both ends, so the curve starts at a and finishes on b.
        return (b - a) * (t + s) * (1 + 1.2f * (1 - t)) + a;
    }

    /// <summary>
    /// Starts and ends at a: the factor 1 - t shrinks the six humps to nothing at t = 1.
    /// </summary>
    public static float Bounce(float a, float b, float t) =>
        (b - a) * Abs((1 - t) * MathF.Sin(TwoPI * (t + 1) * (t + 1))) + a;

    // ---- Trigonometry in degrees ----

    public static float Sin(float f) => MathF.Sin(f * 0.017453292f);
    public static float Cos(float f) => MathF.Cos(f * 0.017453292f);
    public static float Tan(float f) => MathF.Tan(f * 0.017453292f);
    public static float Csc(float f) => 1 / Sin(f);
    public static float Sec(float f) => 1 / Cos(f);
    public static float Cot(float f) => 1 / Tan(f);
    public static float Asin(float f) => MathF.Asin(f) * 57.29578f;
    public static float Acos(float f) => MathF.Acos(f) * 57.29578f;
    public static float Atan(float f) => MathF.Atan(f) * 57.29578f;
    public static float Acsc(float f) => Asin(1 / f);
    public static float Asec(float f) => Acos(1 / f);
    /// <summary>
    /// The result stays within -90..90, so Acot(-1) is -45, not 135.
    /// </summary>
    public static float Acot(float f) => Atan(1 / f);
    /// <summary>
    /// Takes y first and uses both signs to cover the full turn: Atan2(1, -1) is 135, where
    /// Atan(-1) is -45.
    /// </summary>
    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * 57.29578f;

    // ---- Trigonometry in radians ----

    public static float RadSin(float f) => MathF.Sin(f);
    public static float RadCos(float f) => MathF.Cos(f);
    public static float RadTan(float f) => MathF.Tan(f);
    public static float RadCsc(float f) => 1 / MathF.Sin(f);
    public static float RadSec(float f) => 1 / MathF.Cos(f);
    public static float RadCot(float f) => 1 / MathF.Tan(f);
    public static float RadAsin(float f) => MathF.Asin(f);
    public static float RadAcos(float f) => MathF.Acos(f);
    public static float RadAtan(float f) => MathF.Atan(f);
    /// <summary>
    /// Magnitudes of f below 1 give NaN, here and in RadAsec.
    /// </summary>
    public static float RadAcsc(float f) => MathF.Asin(1 / f);
    public static float RadAsec(float f) => MathF.Acos(1 / f);
    public static float RadAcot(float f) => MathF.Atan(1 / f);
    public static float RadAtan2(float y, float x) => MathF.Atan2(y, x);
}
