namespace Quillon.Webservice.Models;

/// <summary>A named place, as the picker lists it and a Vell carries it.</summary>
public sealed class PlacesNew : JSONObj
{
    public string id = "";
    public string name = "";
    public double[] location = [];
    public string[] types = [];
}
