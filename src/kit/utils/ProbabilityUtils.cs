namespace Korvan;

/// <summary>Weighted choices.</summary>
public static class ProbabilityUtils
{
    /// <summary>An index, each as likely as its weight says.</summary>
    public static int RandomChoiceFollowingDistribution(IReadOnlyList<float> probabilities)
    {
        var draw = Chance.Range(0, probabilities.Sum());
        var sum = 0f;
        for (var i = 0; i < probabilities.Count; i++)
        {
            sum += probabilities[i];
            if (sum >= draw)
                return i;
        }

        return probabilities.Count - 1;
    }
}
