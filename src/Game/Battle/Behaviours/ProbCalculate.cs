namespace Game.Tools;

/// <summary>The weighted draw.</summary>
public static class ProbCalculate
{
    /// <summary>An index, each as likely as its weight; the last when none has any, and so -1 of no weights at all.</summary>
    public static int Choose(ReadOnlySpan<float> probs)
    {
        var total = 0f;
        foreach (var weight in probs) total += weight;
        var rest = total * Dice.Play.Value;
        for (var i = 0; i < probs.Length; i++)
        {
            if (rest < probs[i]) return i;
            rest -= probs[i];
        }

        return probs.Length - 1;
    }
}
