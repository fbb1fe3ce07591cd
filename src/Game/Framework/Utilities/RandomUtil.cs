namespace Master;

/// <summary>Chance and weighted draws for the framework's effects. A draw that is given a name is logged under it.</summary>
public static class RandomUtil
{
    public static int sign => Range(0, 2) == 0 ? 1 : -1;
    public static float value => Dice.Show.Value;

    public static bool IsInChance(float value) => value >= 1 || (value > 0 && Range(0, 1000000) < (int)(value * 1000000));

    /// <summary>Without the upper bound.</summary>
    public static int Range(int min, int max) => Dice.Show.Range(min, max);

    public static float Range(float min, float max) => Dice.Show.Range(min, max);

    /// <summary>With the upper bound.</summary>
    public static int FromTo(int min, int max) => Range(min, max + 1);

    public static float FromTo(float min, float max) => Range(min, max);

    public static T RandomAorB<T>(T a, T b) => sign > 0 ? a : b;

    public static T ArrayRandom<T>(IReadOnlyList<T> a) => a[Range(0, a.Count)];

    public static int RandomWeightIndex(IReadOnlyList<int> array, string? name = null)
    {
        var (key, total, index) = Draw(array);
        var weights = Util.ListToStr(array);
        Note(name, total <= 0 ? $"totalKey:{total}" : $"randomKey:{key}, totalKey:{total},weightArray:{weights},index:{index}");
        return index;
    }

    public static int RandomWeightValue(IReadOnlyList<int> array, string? name = null) => array[RandomWeightIndex(array, name)];

    /// <summary>The ratio that stands beside the weight drawn.</summary>
    public static T GetRandomByWeight<T>(IReadOnlyList<int> weightArray, IReadOnlyList<T> ratioArray, string? name = null)
    {
        var index = RandomWeightIndex(weightArray);
        var drawn = ratioArray[index];
        Note(name, $"target:{drawn}" + (drawn is int ? $"--ratioArray:{Util.ListToStr(ratioArray)}--index:{index}" : ""));
        return drawn;
    }

    /// <summary>One of the items by its weight; none when nothing has any.</summary>
    public static T? GetRandomByWeight<T>(IReadOnlyList<T> weightList, Func<T, int> weight, string? name = null)
    {
        var (key, total, index) = Draw([.. weightList.Select(weight)]);
        if (total <= 0) return default;
        Note(name, $"randomKey:{key}, totalKey:{total}");
        Note(name, $"totalWeight:{weightList[index]}");
        return weightList[index];
    }

    /// <summary>Draws a ratio by the weights of the element that suits the condition.</summary>
    public static TRatio GetRandomByWeight<T, TCondition, TRatio>(
        IReadOnlyList<T> array, Func<T, TCondition> conditionFun, Func<T, IReadOnlyList<int>> conditionArrayFun,
        IReadOnlyList<TRatio> ratioArray, TCondition condition, string? name = null) where TCondition : INumber<TCondition> =>
        GetRandomByWeight(conditionArrayFun(GetSuitData(array, conditionFun, condition, name)), ratioArray, name);

    /// <summary>The last element whose threshold the condition reaches, or else the first.</summary>
    public static T GetSuitData<T, TCondition>(
        IReadOnlyList<T> array, Func<T, TCondition> conditionFun, TCondition condition, string? name = null)
        where TCondition : INumber<TCondition>
    {
        var result = array.LastOrDefault(item => conditionFun(item) <= condition, array[0]);
        Note(name, $"condition:{condition}--result:{result}");
        return result;
    }

    /// <summary>In place, and so that no card stays where it was.</summary>
    public static IList<T> Shuffle<T>(IList<T> cards)
    {
        for (var i = cards.Count - 1; i > 0; i--)
        {
            var other = Range(0, i);
            (cards[i], cards[other]) = (cards[other], cards[i]);
        }

        return cards;
    }

    /// <param name="prob">In ten-thousandths.</param>
    public static bool GetRandomProb(int prob, string key)
    {
        var drawn = Range(1, 10000);
        Util.LogDebug(key + "-RandomProb > ", $"几率:{prob} 随机值:{drawn} 总值10000");
        return prob >= drawn;
    }

    private static (int Key, int Total, int Index) Draw(IReadOnlyList<int> weights)
    {
        var total = weights.Sum();
        if (total <= 0) return (0, total, 0);
        var (key, index) = (FromTo(1, total), 0);
        for (var sum = weights[0]; sum < key; sum += weights[index]) index++;
        return (key, total, index);
    }

    private static void Note(string? name, string line)
    {
        if (!string.IsNullOrEmpty(name) && Util.IsLog) Log.Info(Util.ToLogMessage(name, line));
    }
}
