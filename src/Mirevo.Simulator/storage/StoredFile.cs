using System.Security.Cryptography;
using System.Text.Json;
using System.Xml;

namespace Mirevo.Simulator;

/// <summary>A small file, private to its user, that is replaced whole and whose troubles never stop the app.</summary>
sealed class StoredFile(string path, Action<LogEntry> log)
{
    public string Path => path;

    /// <returns>Null when the file is missing, or is damaged and has been set aside.</returns>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return parse(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            var aside = $"{path}.damaged";
            File.Move(path, aside, overwrite: true);
            log(new LogEntry($"A damaged file was set aside as {aside}: {fault.Message}", "", LogLevel.Warning));
            return null;
        }
    }

    /// <summary>Writes beside the file and then renames, so that a crash leaves the old contents or the new.</summary>
    public void Write(ReadOnlySpan<byte> contents)
    {
        var draft = $"{path}.new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(draft, options))
                stream.Write(contents);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log(new LogEntry($"{path} could not be saved: {fault.Message}", "", LogLevel.Error));
        }
    }

    static bool IsDamage(Exception fault) =>
        fault
            is XmlException
                or JsonException
                or CryptographicException
                or FormatException
                or OverflowException
                or ArgumentException;
}
