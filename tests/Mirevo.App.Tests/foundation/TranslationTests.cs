/*
 * Covers the translation table, the manager that picks its language, the UI binders that show its
 * texts, and the table's trip through a CSV file. The tests share a small table whose keys collide
 * and whose texts have gaps, except for the one that loads the shipped table. SpawnManager puts a
 * manager over the small table into the scene. The manager and the binders take effect as frames
 * run, so tests run frames after spawning and before they look at the result.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Mirevo.Foundation.Translation;

namespace Mirevo.App.Tests.Foundation;

public class TranslationTests : AppTest
{
    static readonly string[] Header = ["KEY", "PT_BR", "EN_US"];

    /// <summary>The words that Portuguese writes as English does; any other text alike in both is untranslated.</summary>
    static readonly HashSet<string> SameInBoth =
    [
        "OK",
        "E-mail",
        "Vells",
        "Casual",
        "Latitude",
        "Longitude",
        "N",
        "NE",
        "SE",
        "S",
    ];

    /// <summary>
    /// Two keys differ only in case, and "Half" has no English text, so a lookup has to choose
    /// between rows and fall back from an empty cell.
    /// </summary>
    readonly Translation table = new()
    {
        tLines =
        [
            new(["Title", "Título", "Heading"], Header),
            new(["title", "Outro", "Other"], Header),
            new(["Half", "Meio", ""], Header),
        ],
    };

    [Theory]
    [InlineData("pt-PT", "title", "Título")]
    [InlineData("tr-TR", "TITLE", "Heading")]
    [InlineData("en-US", "half", "Half")]
    [InlineData("en-US", "unknown", "unknown")]
    [InlineData("en-US", "", "")]
    public void A_key_is_looked_up_in_the_language_of_the_device(string culture, string key, string expected)
    {
        App.Run.Locale.Culture = CultureInfo.GetCultureInfo(culture);
        var manager = SpawnManager();
        App.Frames();

        using var scope = App.Run.Enter();
        Assert.Equal(expected, manager.GetTranslatedText(key));
    }

    [Fact]
    public void The_shipped_table_has_each_key_once_with_matching_texts_in_both_languages()
    {
        var lines = LoadShipped().tLines;

        Assert.Contains(lines, line => line.key == "culture_string");
        // Keys are counted in lower case because the lookup ignores case: of two keys that differ
        // only there, the second row could not be reached.
        Assert.Empty(lines.CountBy(line => line.key.ToLowerInvariant()).Where(key => key.Value > 1).ToList());
        Assert.All(
            lines,
            line =>
            {
                var texts = line.translatedStrings.ConvertAll(entry => entry.translation);
                // The pattern demands exactly two texts, neither of them empty, so a language
                // added to the shipped table has to be added here too.
                Assert.True(texts is [{ Length: > 0 }, { Length: > 0 }], $"{line.key} lacks a text.");
                Assert.Equal(Placeholders(texts[0]), Placeholders(texts[1]));
                Assert.True(
                    texts[0] != texts[1] || SameInBoth.Contains(texts[0]),
                    $"{line.key} reads \"{texts[0]}\" in both languages."
                );
            }
        );

        // The placeholders are sorted, so a translation may use {1} before {0}, but it must hold
        // the same ones the same number of times. The pattern sees a single digit in plain braces,
        // so a form such as {0:N2} would go unnoticed.
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order();
    }

    [Fact]
    public void Binders_follow_the_language_and_move_to_the_manager_that_stays()
    {
        var temporary = SpawnManager(isTemporary: true);
        var label = new Label();
        var dropdown = new Dropdown { Options = { "a", "b" } };
        UiRect
            .Create(
                "Text",
                label,
                new TranslatedTextUI
                {
                    TranslationKey = "Title",
                    prepend = "[",
                    append = "]",
                }
            )
            .Object.Spawn();
        // There is one key for two options, so the first option is translated and "b" keeps its
        // own text.
        UiRect.Create("Choice", dropdown, new TranslatedDropdownRich { TranslationKeys = ["Title"] }).Object.Spawn();
        App.Frames();
        Assert.Equal("[Heading]", label.Text);

        // Frames run between the two spawns so that this manager has settled before the next one
        // arrives. It displaces the temporary manager, and the later one gives way to it. The
        // language is then changed on this manager, which shows that binders started under the
        // temporary one now listen here.
        var lasting = SpawnManager();
        App.Frames();
        var latecomer = SpawnManager();
        App.Frames();
        lasting.CurrentLanguage = Language.PT_BR;

        Assert.False(temporary.Exists() || latecomer.Exists());
        Assert.Equal("[Título]", label.Text);
        Assert.Equal(["Título", "b"], dropdown.Options);
    }

    [Fact]
    public void The_older_dropdown_and_the_video_binder_apply_at_start()
    {
        new SceneObject("Hub").Spawn().Add(new ReferenceProvider { TranslationManager = SpawnManager() });
        // The options serve as the keys to translate, and the selection starts at 1 so that its
        // return to 0 can be seen.
        var dropdown = new Dropdown { Options = { "Title", "Half" }, Value = 1 };
        UiRect.Create("Choice", dropdown, new DropdownTranslate()).Object.Spawn();
        var player = new VideoPlayer(new Texture(2, 2));
        // Each clip is named after its language, so the name of the player's clip tells which
        // language was chosen.
        var clips = Enum.GetValues<Language>()
            .Select(language => new ClipLanguagePair(language, new($"{language}", 2, 2, 1, (_, _) => { })));
        new SceneObject("Video").With(player, new TranslatedVideoplayer { clips = [.. clips] }).Spawn();

        App.Frames();

        Assert.Equal((0, "Heading", "EN_US"), (dropdown.Value, dropdown.Options[0], player.Clip?.Name));
    }

    [Fact]
    public void A_temporary_manager_ends_with_the_first_scene_even_if_it_was_kept()
    {
        Stage.Register(new SceneDefinition("First", () => []), new SceneDefinition("Second", () => []));
        Stage.Load(0);
        App.Frames(2);
        var manager = SpawnManager(isTemporary: true);
        // Being kept would normally carry the object into the next scene. The manager's own rule
        // for temporary ones has to win over that.
        manager.Object.KeepAcrossScenes();
        App.Frames();

        Stage.Load(1);
        App.Frames(3);

        Assert.True(manager.Object.WasDestroyed());
    }

    [Fact]
    public void An_exported_table_imports_unchanged_and_a_bad_file_leaves_the_table_alone()
    {
        // Without an editor folder there is nowhere to write, and the export reports this by
        // returning false instead of throwing.
        Assert.False(table.GenerateCSV());
        var folder = Device.Info.TemporaryPath;
        App.Run.Provide(new AppBuild { EditorDataFolder = folder });
        // This text holds what could break a row: the separator, quotes, a line break and the bar.
        // In the file the line break becomes a bare bar, a real bar gets a backslash before it,
        // and the inner quotes stay as they are, not doubled. The import has to undo exactly this.
        table.tLines[0].translatedStrings[0] = new TranslatedString(Language.PT_BR, "um; \"dois\"\ntrês | 4");

        Assert.True(table.GenerateCSV());
        table.ReadCSV();

        var file = Path.Combine(folder, "Scripts/Localization/translations.csv");
        Assert.Equal(["KEY;PT_BR;EN_US;", "Title;\"um; \"dois\"|três \\| 4\";Heading;"], File.ReadLines(file).Take(2));
        Assert.Equal("um; \"dois\"\ntrês | 4", table.GetTranslatedText("Title", Language.PT_BR));

        File.WriteAllText(file, "rubbish");
        // The import must reject the content before it touches the rows, since the three old keys
        // are still there after the exception.
        Assert.Throws<InvalidDataException>(table.ReadCSV);
        Assert.Equal(["Title", "title", "Half"], table.GetKeyList());
    }

    [Fact]
    public void A_line_gains_its_missing_languages_tinted_as_untranslated()
    {
        // Three columns are named but only a key and one text are given, so English is missing
        // until UpdateLanguages adds it. The added entry shows in light red, the existing one in
        // white.
        var line = new TranslationLine(["New", "Novo"], Header);
        table.tLines.Add(line);

        table.UpdateLanguages();

        Assert.Equal(
            [(Language.PT_BR, Color.White), (Language.EN_US, new Color(1, 0.5f, 0.5f))],
            line.translatedStrings.Select(entry => (entry.language, entry.getGUIColor()))
        );
    }

    /// <summary>
    /// With no editor folder the debug setting is ignored and the manager takes the device's
    /// language, which is English here. With a folder, the language set beforehand survives the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(null, "en-us")]
    [InlineData("project", "pt-br")]
    public void A_debug_language_holds_only_inside_the_editor(string? editorFolder, string expected)
    {
        App.Run.Provide(new AppBuild { EditorDataFolder = editorFolder });
        var manager = Spawn(new TranslationManager { debugLang = true, CurrentLanguage = Language.PT_BR });

        App.Frames();

        Assert.Equal(expected, manager.CurrentLanguage.GetMirevoServerString());
    }

    [Fact]
    public void A_modifier_adjusts_the_label_in_its_language_only()
    {
        var manager = SpawnManager();
        var label = new Label { IsRich = true, FontSize = 40 };
        var binder = new TranslatedTextUI { TranslationKey = "Title" };
        UiRect.Create("Text", label, binder).Object.Spawn();
        // The modifier sets size 30 for Portuguese. Back in English the label must return to its
        // own 40, so the binder has to keep the size from before the change.
        binder.modifiers.Add(new ModifierPerLanguage(Language.PT_BR, default, 30, Vector2.Zero));
        App.Frames();

        manager.CurrentLanguage = Language.PT_BR;
        Assert.Equal(("Título", 30f), (label.Text, label.FontSize));
        manager.CurrentLanguage = Language.EN_US;
        Assert.Equal(("Heading", 40f), (label.Text, label.FontSize));
    }

    /// <summary>
    /// Every manager made here reads the test's one table, so managers in the same test differ only
    /// in being temporary or not.
    /// </summary>
    TranslationManager SpawnManager(bool isTemporary = false) =>
        new SceneObject("Translation")
            .Spawn()
            .Add(new TranslationManager { translation = table, Temporary = isTemporary });
}
