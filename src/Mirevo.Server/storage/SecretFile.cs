using System.Runtime.InteropServices;
using Mirevo.Server.Accounts;

namespace Mirevo.Server.Storage;

/// <summary>A random secret that a data folder draws once, in a file that only its owner may read.</summary>
static partial class SecretFile
{
    /// <summary>What a hard link answers when the name is taken.</summary>
    const int AlreadyExists = 17;

    public static string ReadOrCreate(string path)
    {
        if (!File.Exists(path))
        {
            var draft = $"{path}.{Ids.New()}";
            PrivateFiles.WriteNew(draft, Tokens.New());
            try
            {
                Publish(draft, path);
            }
            finally
            {
                File.Delete(draft);
            }
        }
        PrivateFiles.Restrict(path);
        return File.ReadAllText(path);
    }

    /// <summary>
    /// Gives the finished draft the secret's name, unless another server on this folder was first. On Unix a move
    /// looks for the name and then renames, so of two servers starting together the second could replace the secret
    /// that the first has already read; a hard link takes the name or fails in one step.
    /// </summary>
    static void Publish(string draft, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                File.Move(draft, path, overwrite: false);
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another server on this folder was first.
            }
            return;
        }

        if (Link(draft, path) == 0)
            return;

        var error = Marshal.GetLastPInvokeError();
        if (error != AlreadyExists)
            throw new IOException($"The secret {path} cannot be written. {Marshal.GetPInvokeErrorMessage(error)}");
    }

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string name);
}
