using System.Runtime.InteropServices;
using Assets.Scripts.HeadingCompass;

namespace Mirevo.World;

/// <summary>
/// The latest compass readings. Those just past north are kept a turn higher, so that they sort after 359.
/// </summary>
sealed class HeadingSamples
{
    const float NorthBandEnd = 30;
    const float NorthBandStart = 350;

    readonly List<float> samples = [];
    bool isFixingNearZeroCalc;

    public int Count => samples.Count;

    public float Median
    {
        get
        {
            var median = CompassUtils.GetMedian(CollectionsMarshal.AsSpan(samples));
            return median > 360 ? median - 360 : median;
        }
    }

    /// <param name="mostKept">How many earlier readings stay.</param>
    public void Add(float heading, int mostKept)
    {
        samples.RemoveRange(0, Math.Max(0, samples.Count - mostKept));
        var isNearNorth = heading switch
        {
            < NorthBandEnd => true,
            > NorthBandEnd and <= NorthBandStart => false,
            _ => isFixingNearZeroCalc,
        };
        if (isNearNorth != isFixingNearZeroCalc)
            Clear();

        isFixingNearZeroCalc = isNearNorth;
        samples.Add(heading < NorthBandEnd ? heading + 360 : heading);
    }

    public void Clear() => samples.Clear();
}
