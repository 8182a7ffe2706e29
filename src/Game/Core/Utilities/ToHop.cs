namespace Boltwick.Game.Core;

/// <summary>Lists the combinations of k numbers out of 1 to n, in lexicographic order.</summary>
public static class ToHop
{
    /// <summary>For k = 0 there is one combination, the empty one.</summary>
    public static List<ToHopOutPut> main(int k, int n)
    {
        var output = new List<ToHopOutPut>();
        if (k < 0 || k > n) Log.Info("Loi: khong thoa dieu kien 0<=k<=n ");
        else Extend([], from: 1);
        return output;

        void Extend(List<int> chosen, int from)
        {
            if (chosen.Count == k)
            {
                output.Add(new ToHopOutPut(chosen));
                return;
            }
            for (var next = from; next <= n - k + chosen.Count + 1; next++) Extend([.. chosen, next], next + 1);
        }
    }

    public sealed record ToHopOutPut(List<int> outputInner)
    {
        public override string ToString() => string.Concat(outputInner.Select(value => $"{value},"));
    }
}
