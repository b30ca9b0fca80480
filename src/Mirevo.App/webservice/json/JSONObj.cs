namespace Quillon.Webservice.Models;

/// <summary>The base of every wire model. Its public fields are its JSON keys.</summary>
public class JSONObj
{
    /// <summary>The model as indented JSON. Pass it through <see cref="Secrets.Mask"/> before logging it.</summary>
    public override string ToString() => WireJson.Write(this, indented: true);

    /// <summary>Scrambles the fields that a body may send scrambled. The app sends them plain.</summary>
    public virtual void Encrypt() { }
}
