namespace Mirevo.Engine.UI;

/// <summary>
/// A behaviour that can keep its rectangle as large as what it holds. Widths are settled before heights.
/// </summary>
public interface IFitsContent
{
    bool FitsWidth { get; set; }
    bool FitsHeight { get; set; }
    float PreferredWidth { get; }

    float HeightAt(float width);
}
