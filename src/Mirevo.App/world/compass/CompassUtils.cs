namespace Assets.Scripts.HeadingCompass;

/// <summary>The statistics of compass readings.</summary>
public static class CompassUtils
{
    const int MostOnStack = 64;

    /// <summary>The middle number or, of an even count, the mean of the middle two.</summary>
    public static float GetMedian(ReadOnlySpan<float> sourceNumbers)
    {
        var count = sourceNumbers.Length;
        if (count == 0)
            throw new InvalidOperationException("Median of empty array not defined.");

        var sorted = count <= MostOnStack ? stackalloc float[count] : new float[count];
        sourceNumbers.CopyTo(sorted);
        sorted.Sort();
        return (sorted[count / 2] + sorted[(count - 1) / 2]) / 2;
    }
}
