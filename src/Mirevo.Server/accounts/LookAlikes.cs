using System.Runtime.InteropServices;
using System.Text;

namespace Mirevo.Server.Accounts;

/// <summary>
/// Unicode's identifier security, from the ICU library of the system, which .NET itself reads text with on Linux: the
/// skeleton of a text, which every text that looks like it shares, and the characters that show nothing at all.
/// </summary>
static unsafe class LookAlikes
{
    /// <summary>ICU's number of the Default_Ignorable_Code_Point property.</summary>
    const int DrawsNothing = 5;
    const int BufferOverflow = 15;

    /// <summary>The versions of ICU that are looked for, newest first.</summary>
    const int NewestVersion = 99;
    const int OldestVersion = 50;

    static readonly Icu Library = Icu.Load();

    /// <summary>The text with each character replaced by the one that it may be mistaken for.</summary>
    public static string Skeleton(string text)
    {
        var capacity = text.Length * 4 + 16;
        while (true)
        {
            var skeleton = new char[capacity];
            var status = 0;
            int length;
            fixed (
                char* source = text,
                    destination = skeleton
            )
                length = Library.GetSkeleton(Library.Checker, 0, source, text.Length, destination, capacity, &status);
            if (status == BufferOverflow)
                capacity = length;
            else if (status > 0)
                throw new InvalidOperationException($"ICU failed with error {status} on a skeleton.");
            else
                return new string(skeleton, 0, length);
        }
    }

    /// <summary>Whether the character is drawn as nothing, as joiners, variation selectors and fillers are.</summary>
    public static bool IsInvisible(Rune character) => Library.HasBinaryProperty(character.Value, DrawsNothing) != 0;

    /// <summary>The functions of ICU that are used, whose exported names carry the library's version.</summary>
    sealed class Icu
    {
        public required delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int> GetSkeleton { get; init; }
        public required delegate* unmanaged<int, int, sbyte> HasBinaryProperty { get; init; }
        public required nint Checker { get; init; }

        public static Icu Load()
        {
            for (var version = NewestVersion; version >= OldestVersion; version--)
                if (
                    NativeLibrary.TryLoad($"libicuuc.so.{version}", out var common)
                    && NativeLibrary.TryLoad($"libicui18n.so.{version}", out var international)
                )
                    return Bind(common, international, $"_{version}");

            throw new PlatformNotSupportedException("ICU, with which look-alike names are found, is not installed.");
        }

        static Icu Bind(nint common, nint international, string suffix)
        {
            var open = (delegate* unmanaged<int*, nint>)NativeLibrary.GetExport(international, "uspoof_open" + suffix);
            var status = 0;
            var checker = open(&status);
            if (status > 0)
                throw new InvalidOperationException($"ICU failed with error {status} on opening its checker.");

            return new Icu
            {
                GetSkeleton = (delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int>)
                    NativeLibrary.GetExport(international, "uspoof_getSkeleton" + suffix),
                HasBinaryProperty = (delegate* unmanaged<int, int, sbyte>)
                    NativeLibrary.GetExport(common, "u_hasBinaryProperty" + suffix),
                Checker = checker,
            };
        }
    }
}
