/*
 * Turns the preferences file into rows of PrefPanel and keeps them current. The RenderView routine
 * calls readAllPrefs each second, which fills loadedPrefs from the XML and has generateUI replace
 * the rows. The rows share one switch, setPauseRender: they pause the routine while a value is
 * edited and resume it afterwards. It stops the old routine before it starts another, so no two
 * refreshes run side by side.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Mirevo.Foundation;

/// <summary>Lists what the preferences file holds, and reads it again every second.</summary>
public sealed class PrefsReader : UiBehaviour
{
    public const float RowHeight = 90;

    /// <summary>How far the middle of the first row lies above the list's top edge.</summary>
    public const float FirstRowRise = 35;

    const string SelfTestKey = "testKey";
    const int SelfTestValue = 12345;
    const float RefreshSeconds = 1;

    Routine? renderViewInstance;

    public required Template<PrefPanel> prefPanel { get; init; }
    public OrderedDictionary<string, object> loadedPrefs { get; private set; } = [];
    public bool pauseRender { get; private set; }

    public void readAllPrefs()
    {
        loadedPrefs = [];
        var path = Device.Preferences.FilePath;
        Log.Info($"path: {path}");
        Log.Info($"prefs:{loadedPrefs.Count}");
        Log.Info(bool.FalseString);
        if (!File.Exists(path))
        {
            ReportMissing(path);
            return;
        }

        Log.Info($"{path} file found");

        // A stored text may hold characters that XML forbids.
        using var reader = XmlReader.Create(path, new XmlReaderSettings { CheckCharacters = false });
        foreach (var entry in XDocument.Load(reader, LoadOptions.PreserveWhitespace).Elements("map").Elements())
        {
            // Entries without a name, or of a kind that ValueOf does not read, are left out. A
            // repeated name keeps its place in the order and takes the later value.
            if (entry.Attribute("name") is { } name && ValueOf(entry) is { } value)
                loadedPrefs[name.Value] = value;
        }

        generateUI();
    }

    public void generateUI()
    {
        Find.All<PrefPanel>().ForEach(static row => row.Object.Destroy());
        foreach (var (index, (key, value)) in loadedPrefs.Index())
        {
            var row = prefPanel.Instantiate(Transform);
            // Rows step down by 90 from 35: the first three get Y = 35, -55 and -145, and the
            // list's height ends at 180.
            row.Rect.AnchoredPosition = row.Rect.AnchoredPosition with { Y = FirstRowRise - RowHeight * index };
            Rect.SetSize(Axis.Vertical, RowHeight * index);
            // The invariant culture writes 0.5 with a point, as PrefPanel expects when it parses
            // the text back, and the type's name selects the parser there.
            row.setData(key, string.Create(CultureInfo.InvariantCulture, $"{value}"), value.GetType().Name);
        }
    }

    /// <summary>Pauses the refresh, which would destroy a row that is being edited, or resumes it at once.</summary>
    public void setPauseRender(bool value)
    {
        pauseRender = value;
        renderViewInstance?.Stop();
        if (!value && IsRunning)
            renderViewInstance = StartRoutine(RenderView());
    }

    protected override void OnEnable()
    {
        // Until OnStart has begun a routine the field is null, and enabling starts nothing.
        if (renderViewInstance is not null)
            setPauseRender(false);
    }

    protected override void OnStart()
    {
        Log.Info(Device.Info.PersistentDataPath);
        if (!Device.Preferences.HasKey(SelfTestKey))
            Device.Preferences.SetInt(SelfTestKey, SelfTestValue);
        setPauseRender(false);
    }

    static object? ValueOf(XElement entry)
    {
        // Numbers sit in the value attribute and strings in the element's content. A missing
        // attribute fails the parse and gives null.
        var text = entry.Attribute("value")?.Value;
        return entry.Name.LocalName switch
        {
            "int" when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
            "float" when float.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
            "string" => entry.Value,
            _ => null,
        };
    }

    static void ReportMissing(string path)
    {
        Log.Info($"file {path} does not exist");
        var folder = Path.GetDirectoryName(path);
        // Exists is also false for null, which GetDirectoryName returns for a root path.
        if (!Directory.Exists(folder))
        {
            Log.Info("nothing found");
            return;
        }

        Log.Info($"dir exists at {folder}");
        foreach (var entry in Directory.GetFiles(folder).Concat(Directory.GetDirectories(folder)))
            Log.Info($" - {entry}");
    }

    IEnumerable<Wait> RenderView()
    {
        while (true)
        {
            readAllPrefs();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
