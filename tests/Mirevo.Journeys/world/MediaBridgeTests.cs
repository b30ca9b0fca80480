/*
 * Drives the Android media bridge directly from a test phone, with no screen of the app taking
 * part. Tests open the phone with a scene action, call the bridge or its static methods inside
 * that phone, and then look at what the device was left with: files, folders, gallery entries or a
 * share sheet. SpawnBridge puts a configured bridge in the scene, and the Bridge property looks it
 * up afresh at each use.
 */
using System.Globalization;

namespace Mirevo.Journeys.World;

/// <summary>What the media bridge does without any screen asking.</summary>
public sealed class MediaBridgeTests : Journey
{
    /// <summary>
    /// Single throws unless exactly one bridge is in the scene, so reading this after a second
    /// spawn also proves that the newcomer did not stay.
    /// </summary>
    static AndroidUtils Bridge => Find.All<AndroidUtils>().Single();

    [Fact]
    public void The_first_bridge_stays_and_copies_an_older_video_to_the_gallery()
    {
        // With no recording on the phone yet, saving must leave lastVideoFile empty.
        var phone = World.Phone().Open(SpawnBridge).Do(() => Bridge.SaveVideoToGallery()).Frames(3);
        Assert.Equal("", phone.Read(() => Bridge.lastVideoFile));

        phone.Do(() => File.WriteAllText(Path.Combine(Device.Info.PersistentDataPath, "Record.mp4"), "film"));
        phone.Do(() => Bridge.SaveVideoToGallery()).Frames(3).Do(SpawnBridge).Frames(2);

        var copy = phone.Read(() => Bridge.lastVideoFile);
        // The unescaped dots match any character, so either kind of path separator passes.
        Assert.Matches(@"DCIM.Mirevo.Video_2026_6_14_\d+_0_0\.mp4$", copy);
        Assert.Equal("film", File.ReadAllText(copy));
        Assert.Contains(copy, phone.Handset.Gallery.Files);
    }

    [Fact]
    public void A_permission_request_is_answered_once() =>
        World
            .Phone()
            .Open(SpawnBridge)
            .Do(() =>
            {
                List<string> heard = [];
                // After each answer OnAllow is called again. Were the callbacks still set, an
                // extra "yes" would follow and the list would hold more than three entries.
                foreach (var answer in (Action[])[Bridge.OnAllow, Bridge.OnDeny, Bridge.OnDenyAndNeverAskAgain])
                {
                    Bridge.onAllowCallback = () => heard.Add("yes");
                    Bridge.onDenyCallback = () => heard.Add("no");
                    Bridge.onDenyAndNeverAskAgainCallback = () => heard.Add("never");
                    answer();
                    Bridge.OnAllow();
                }
                Assert.Equal(["yes", "no", "never"], heard);
            });

    [Fact]
    public void Preparing_the_recorder_brings_back_a_deleted_folder_of_videos()
    {
        var phone = World.Phone().Open(SpawnBridge);
        var folder = Path.Combine(phone.Handset.Folder.CameraRoll, "Mirevo");
        // Directory.Delete without the recursive flag throws unless the folder exists and is
        // empty, so this also shows that spawning had created it.
        Directory.Delete(folder);

        phone.Do(() => Bridge.PrepareRecorder());

        Assert.True(Directory.Exists(folder));
    }

    [Fact]
    public void A_video_is_named_in_the_phones_own_date_and_time_forms() =>
        World
            .Phone()
            .Open(() =>
            {
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("pt-BR");
                // Date and time are joined with nothing between them: 03/02/2025 and 14:05:09
                // become 03_02_2025 and 14_05_09, hence the run 202514.
                Assert.Equal("Mirevo_03_02_202514_05_09", AndroidUtils.FileNameAt(new DateTime(2025, 2, 3, 14, 5, 9)));
            });

    [Theory]
    [InlineData("", false, "https://example.com/", "")]
    [InlineData("/videos/a.mp4", true, "file:///videos/a.mp4", "Choose")]
    public void A_file_is_shared_in_place_of_an_address(string file, bool chooser, string attachment, string title)
    {
        var phone = World
            .Phone()
            .Open(() =>
                AndroidUtils.ShareAndroid("Body", "Subject", "https://example.com/", file, "", chooser, "Choose")
            );

        var shared = phone.Handset.Sheets.Require<ShareSheet>().Content;
        Assert.Equal((attachment, title), (shared.Attachment, shared.ChooserTitle));
    }

    static void SpawnBridge() =>
        new SceneObject("Bridge")
            .With(
                new AndroidUtils
                {
                    folderName = "Mirevo",
                    bitrate = 1,
                    fps = 1,
                }
            )
            .Spawn();
}
