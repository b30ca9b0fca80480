namespace Mirevo.Phone;

/// <summary>The names by which the operating system knows its permissions.</summary>
public static class PermissionNames
{
    public const string Camera = "android.permission.CAMERA";
    public const string FineLocation = "android.permission.ACCESS_FINE_LOCATION";
    public const string CoarseLocation = "android.permission.ACCESS_COARSE_LOCATION";

    /// <returns>Null for a permission that this phone does not have.</returns>
    public static Permission? Find(string name) =>
        name switch
        {
            Camera => Permission.Camera,
            FineLocation or CoarseLocation => Permission.Location,
            _ => null,
        };
}
