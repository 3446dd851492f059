namespace Game;

/// <summary>Two-dimensional Perlin gradient noise mapped into [0, 1].</summary>
static class Perlin
{
    // A fixed permutation so the noise field is the same on every run and machine.
    static readonly int[] perm = BuildPermutation();

    public static float Noise(float x, float y)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float xf = x - xi, yf = y - yi;
        float u = Fade(xf), v = Fade(yf);
        int aa = Hash(xi, yi), ab = Hash(xi, yi + 1), ba = Hash(xi + 1, yi), bb = Hash(xi + 1, yi + 1);
        float x1 = Lerp(Grad(aa, xf, yf), Grad(ba, xf - 1, yf), u);
        float x2 = Lerp(Grad(ab, xf, yf - 1), Grad(bb, xf - 1, yf - 1), u);
        // Gradient noise in 2D lies within ±√0.5; scale it into [0, 1].
        float n = Lerp(x1, x2, v) * 0.70710677f + 0.5f;
        return n < 0 ? 0 : n > 1 ? 1 : n;
    }

    static int Hash(int x, int y) => perm[(perm[x & 255] + y) & 255];

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // Eight unit-length gradient directions.
    static float Grad(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x,
        1 => -x,
        2 => y,
        3 => -y,
        4 => (x + y) * 0.70710677f,
        5 => (x - y) * 0.70710677f,
        6 => (-x + y) * 0.70710677f,
        _ => (-x - y) * 0.70710677f,
    };

    static int[] BuildPermutation()
    {
        var p = new int[256];
        for (int i = 0; i < p.Length; i++) p[i] = i;
        uint state = 0x9E3779B9;
        for (int i = p.Length - 1; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            int j = (int)(state % (uint)(i + 1));
            (p[i], p[j]) = (p[j], p[i]);
        }
        return p;
    }
}
