namespace Game;

public static partial class A
{
    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>
    /// Shuffles in place: each position in order is exchanged with one drawn over the whole list, so a list of
    /// count items takes exactly count draws (the shared sequence depends on that count).
    /// </summary>
    public static void Shuffle<T>(ref List<T> lis)
    {
        for (int i = 0; i < lis.Count; i++)
        {
            int j = Rnd.Idx(lis.Count);
            (lis[i], lis[j]) = (lis[j], lis[i]);
        }
    }
}
