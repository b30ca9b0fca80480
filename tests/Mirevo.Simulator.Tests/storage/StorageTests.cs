/*
 * Checks what a phone keeps on disk by changing it, rebooting, and reading it back through the new
 * run's device. Preferences, secrets, settings, logs and the phone's identity all live under the
 * phone's folder, so a reboot in the same folder must bring them back and one in another folder
 * must give another phone. Device is read again after a reboot, since values from before it would
 * not prove that the files were read.
 */
using System.Text;
using System.Xml.Linq;

namespace Mirevo.Simulator.Tests;

public sealed class StorageTests : PhoneTest
{
    /// <summary>
    /// The last case cuts an emoji in half. It takes two UTF-16 units, so dropping the final one
    /// leaves a lone surrogate, which is expected back as the replacement character U+FFFD.
    /// </summary>
    [Theory]
    [InlineData("<b>Olá & \"adeus\"</b> 😀", null)]
    [InlineData("  \r\n\t", null)]
    [InlineData("bell\a", null)]
    [InlineData("", null)]
    [InlineData("cut 😀", "cut \uFFFD")]
    public void Any_text_survives_a_reboot(string text, string? whenCutShort)
    {
        Device.Preferences.SetString("text", whenCutShort is null ? text : text[..^1]);
        Reboot();
        Assert.Equal(whenCutShort ?? text, Device.Preferences.GetString("text", "missing"));
    }

    [Fact]
    public void The_file_follows_every_change_whatever_the_language()
    {
        // Brazilian Portuguese writes a decimal comma, so this shows that 0.1 is stored with a
        // point regardless. The language takes effect at the reboot.
        Phone.Settings.Language = "pt-BR";
        Reboot();
        Assert.Equal("pt", Run.Current.Locale.Language);

        var preferences = Device.Preferences;
        preferences.SetString("count", "many");
        // Setting a name again with another type replaces the entry: the file below has one count,
        // an int, and no string.
        preferences.SetInt("count", -3);
        preferences.SetFloat("red", 0.1f);
        preferences.SetString("name", "Ana");
        preferences.SetInt("gone", 1);
        preferences.DeleteKey("gone");

        Assert.Equal(
            """<map><int name="count" value="-3" /><float name="red" value="0.1" />"""
                + """<string name="name">Ana</string></map>""",
            XElement.Load(preferences.FilePath).ToString(SaveOptions.DisableFormatting)
        );
        Reboot();
        Assert.Equal((-3, 0.1f), (Device.Preferences.GetInt("count"), Device.Preferences.GetFloat("red")));
        // As count is now an int, asking for it as a string gives the fallback.
        Assert.Equal("none", Device.Preferences.GetString("count", "none"));
    }

    [Fact]
    public void A_secret_is_in_no_file_in_the_clear_and_outlives_the_preferences()
    {
        Device.ProtectedStore.Set("token", "very-secret");
        Device.Preferences.DeleteAll();
        Reboot();

        Assert.Equal("very-secret", Device.ProtectedStore.Get("token"));
        var files = Directory.GetFiles(Phone.Folder.Root, "*", SearchOption.AllDirectories);
        // Latin-1 maps each byte to one character, so binary files can be searched for the ASCII
        // secret too.
        Assert.All(files, file => Assert.DoesNotContain("very-secret", File.ReadAllText(file, Encoding.Latin1)));
        // Unix file modes are not supported on Windows, where asking for one throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Phone.Folder.SecretsKeyPath)
            );

        Device.ProtectedStore.Delete("token");
        Reboot();
        Assert.Null(Device.ProtectedStore.Get("token"));
    }

    /// <summary>
    /// The damage ranges from broken syntax to files that parse but hold an impossible value, and
    /// from secrets too short to split to ones that only fail on decryption.
    /// </summary>
    [Theory]
    [InlineData("preferences.xml", "<map><int name=")]
    [InlineData("preferences.xml", """<map><int name="a" value="many"/></map>""")]
    [InlineData("secrets.bin", "short")]
    [InlineData("secrets.bin", "long enough to pass for a nonce, a tag and a secret")]
    [InlineData("secrets.key", "")]
    [InlineData("settings.json", """{"CameraPermission":"Perhaps"}""")]
    [InlineData("settings.json", """{"Language":"no such language!"}""")]
    public void A_damaged_file_is_set_aside_and_the_app_starts(string name, string damage)
    {
        var path = Path.Combine(Phone.Folder.Root, "system", name);
        File.WriteAllText(path, damage);
        Reboot();

        Assert.Equal(damage, File.ReadAllText($"{path}.damaged"));
        Assert.Contains(PhoneLog.Lines, line => line.Contains($"{name}.damaged"));

        // Writing and rebooting once more shows that the replacement files work, not just that the
        // app started.
        Device.Preferences.SetInt("a", 1);
        Device.ProtectedStore.Set("token", "new");
        Reboot();
        Assert.Equal((1, "new"), (Device.Preferences.GetInt("a"), Device.ProtectedStore.Get("token")));
    }

    [Fact]
    public void Each_folder_is_one_phone()
    {
        var first = Device.Info;
        // The camera roll lies beside the app's data: four levels up from the persistent folder,
        // then into DCIM.
        Assert.Equal(Phone.Folder.CameraRoll, Path.GetFullPath($"{first.PersistentDataPath}/../../../../DCIM"));
        Log.Info("A line from before");
        Reboot();
        Assert.Equal(first, Device.Info);
        Assert.Contains("A line from before", File.ReadAllText(Path.Combine(Phone.Folder.Root, "phone.previous.log")));

        Reboot(options => options with { Folder = TempPath("second") });
        Assert.NotEqual(first.UniqueId, Device.Info.UniqueId);
    }
}
