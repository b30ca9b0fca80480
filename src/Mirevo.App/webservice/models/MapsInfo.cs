namespace Quillon.Webservice.Models;

/// <summary>The street address of a position.</summary>
public sealed class MapsInfo : JSONObj
{
    public string formatted_address = "";
    public MapsAdressComponentsInfo[] address_components = [];

    /// <summary>"Street, number - district", cut to <paramref name="charLimit"/> unless that is negative.</summary>
    public string FormattedAddress(int charLimit)
    {
        var address = Component("route") + Component("street_number", ", ") + Component("sublocality_level_1", " - ");
        return charLimit >= 0 && charLimit < address.Length ? address[..charLimit] : address;
    }

    string Component(string type, string separator = "")
    {
        var name = address_components.LastOrDefault(component => component.types.Contains(type))?.short_name;
        return string.IsNullOrEmpty(name) ? "" : separator + name;
    }
}

/// <summary>One component of an address.</summary>
public sealed class MapsAdressComponentsInfo : JSONObj
{
    public string long_name = "";
    public string short_name = "";
    public string[] types = [];
}
