namespace Mirevo.UI;

/// <summary>Shows a number with a fixed count of decimals.</summary>
public sealed class TextNumberUpdater : Behaviour
{
    public required Label TextToUpdate { get; init; }
    public int DecimalPrecision { get; set; }

    public float Number
    {
        get;
        set
        {
            field = value;
            TextToUpdate.Text = value.ToString("0." + new string('0', DecimalPrecision));
        }
    }
}
