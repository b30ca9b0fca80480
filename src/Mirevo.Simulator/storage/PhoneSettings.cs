using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirevo.Simulator;

/// <summary>What the phone's owner has set, saved as soon as it changes.</summary>
public sealed class PhoneSettings
{
    StoredFile? file;

    public string DeviceId
    {
        get;
        set => Change(ref field, value);
    } = Guid.NewGuid().ToString("N");

    /// <summary>The phone's push address, from the first time that the app subscribes.</summary>
    public string? PushSubscription
    {
        get;
        set => Change(ref field, value);
    }

    public PermissionState CameraPermission
    {
        get;
        set => Change(ref field, value);
    }
    public PermissionState LocationPermission
    {
        get;
        set => Change(ref field, value);
    }
    public bool AllowsNotifications
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool IsLocationOn
    {
        get;
        set => Change(ref field, value);
    } = true;
    public LocationReading Position
    {
        get;
        set => Change(ref field, value);
    } = Place.Home.Reading;

    /// <summary>A culture's name, such as "pt-BR"; null follows the desktop. The app reads it when it starts.</summary>
    public string? Language
    {
        get;
        set => Change(ref field, value is null ? null : CultureInfo.GetCultureInfo(value).Name);
    }

    public bool SupportsAr
    {
        get;
        set => Change(ref field, value);
    } = true;
    public bool HasGyroscope
    {
        get;
        set => Change(ref field, value);
    } = true;

    public PermissionState this[Permission permission]
    {
        get => permission == Permission.Camera ? CameraPermission : LocationPermission;
        set
        {
            if (permission == Permission.Camera)
                CameraPermission = value;
            else
                LocationPermission = value;
        }
    }

    public bool IsGranted(Permission permission) => this[permission] == PermissionState.Granted;

    public void GrantAll() => CameraPermission = LocationPermission = PermissionState.Granted;

    public void MoveTo(float latitude, float longitude) =>
        Position = Position with { Latitude = latitude, Longitude = longitude };

    internal static PhoneSettings Load(StoredFile file)
    {
        var settings =
            file.Read(json => JsonSerializer.Deserialize(json, SettingsJson.Default.PhoneSettings) ?? new()) ?? new();
        settings.file = file;
        settings.Save();
        return settings;
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Save();
    }

    void Save() => file?.Write(JsonSerializer.SerializeToUtf8Bytes(this, SettingsJson.Default.PhoneSettings));
}

// Written ahead of time, since the phone saves its settings before the first frame and reflection would delay that.
[JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(PhoneSettings))]
sealed partial class SettingsJson : JsonSerializerContext;
