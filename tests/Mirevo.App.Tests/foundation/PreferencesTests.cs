/*
 * Checks how typed values are kept in the device's text, int and float preferences. Each test
 * writes through PrefsManager and reads the raw store, or the other way round, so the key names
 * and stored forms are pinned as well as the round trip. Changing either would orphan data already
 * saved on a device.
 */
namespace Mirevo.App.Tests.Foundation;

public class PreferencesTests : AppTest
{
    [Fact]
    public void A_flag_is_true_only_for_the_exact_stored_text()
    {
        Assert.False(PrefsManager.sawTutorial);

        PrefsManager.sawTutorial = true;
        // Lower case on purpose: only "True", the form the setter writes, counts as set.
        Device.Preferences.SetString("BOOL_hadFirstLoad", "true");

        Assert.Equal("True", Device.Preferences.GetString("BOOL_sawTutorial", ""));
        Assert.Equal((true, false), (PrefsManager.sawTutorial, PrefsManager.hadFirstLoad));
    }

    [Fact]
    public void User_fields_are_stored_by_name_deleted_by_null_and_refused_when_unknown()
    {
        PrefsManager.SaveUserData("_id", "");
        PrefsManager.SaveUserData("nickname", "ana");
        Assert.Equal("ana", Device.Preferences.GetString("USER_nickname", ""));
        Assert.True(PrefsManager.HasUser());

        // Null deletes the entry instead of storing an empty text, and HasUser turns false with
        // it.
        PrefsManager.SaveUserData("nickname", null);
        Assert.False(PrefsManager.HasUser());

        // Names are checked against the User class, and the refusal must come before anything is
        // written.
        var error = Assert.Throws<ArgumentException>(() => PrefsManager.SaveUserData("nick", "ana"));
        Assert.Equal("The key \"nick\" does not exist in the User class", error.Message);
        Assert.False(Device.Preferences.HasKey("USER_nick"));
    }

    [Fact]
    public void Every_kind_of_field_comes_back_as_it_was_saved()
    {
        var sample = new Sample();
        // Goes through the public fields by reflection, so a field added to Sample is tested
        // without further code.
        foreach (var field in typeof(Sample).GetFields())
        {
            PrefsManager.SaveData(field.Name, field.GetValue(sample), typeof(Sample), "x");
            Assert.Equal(field.GetValue(sample), PrefsManager.GetData(field.Name, typeof(Sample), "x"));
        }

        // A colour does not fit one entry. Its main key holds only a marker, and the components
        // lie under the same key with a suffix, such as _G for the green 0.5.
        Assert.Equal("COLORDATA", Device.Preferences.GetString("SAMPLE_tint_x", ""));
        Assert.Equal(0.5f, Device.Preferences.GetFloat("SAMPLE_tint_x_G", 0));
    }

    sealed class Sample
    {
        public int count = 7;
        public float share = 0.25f;
        public bool isOn = true;
        public Color tint = new(1, 0.5f, 0, 0.75f);
    }
}
