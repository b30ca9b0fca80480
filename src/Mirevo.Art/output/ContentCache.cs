namespace Mirevo.Art.Output;

/// <summary>Keeps generated content by the hash of the generator's sources. Several builds may share it at once.</summary>
sealed class ContentCache(string root)
{
    /// <summary>Checkouts at different commits each need their own entry; older ones are dropped.</summary>
    const int EntriesKept = 4;

    /// <summary>Replaces a folder with the content of a key, generating it only when no build has done so yet.</summary>
    public void Fetch(string key, string destination, Action<string> generate)
    {
        using var turn = WaitForTurn();
        var entry = new DirectoryInfo(Path.Combine(root, key));
        if (!entry.Exists)
        {
            // An interrupted generation must never be taken for a whole one.
            string draft = Path.Combine(root, "draft");
            Delete(draft);
            generate(draft);
            Directory.Move(draft, entry.FullName);
        }
        entry.LastWriteTimeUtc = DateTime.UtcNow;
        Copy(entry.FullName, destination);

        foreach (
            var stale in new DirectoryInfo(root)
                .GetDirectories()
                .Where(IsEntry)
                .OrderByDescending(folder => folder.LastWriteTimeUtc)
                .Skip(EntriesKept)
        )
            stale.Delete(recursive: true);
    }

    static bool IsEntry(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "manifest.json"));

    static void Copy(string source, string destination)
    {
        Delete(destination);
        foreach (string file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(destination, Path.GetRelativePath(source, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    FileStream WaitForTurn()
    {
        Directory.CreateDirectory(root);
        var deadline = DateTime.UtcNow.AddMinutes(10);
        while (true)
        {
            try
            {
                return File.Open(Path.Combine(root, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(200);
            }
        }
    }
}
