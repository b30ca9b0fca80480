namespace Models;

/// <summary>A sample record for trying the JSON writer.</summary>
public sealed class User : JSONObj
{
    public int id;
    public string name = "";
    public string username = "";
    public string email = "";
    public string phone = "";
    public string website = "";
}
