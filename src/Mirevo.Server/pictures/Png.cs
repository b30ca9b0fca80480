using System.Buffers.Binary;

namespace Mirevo.Server.Pictures;

/// <summary>Checks that bytes are one whole PNG that other phones can afford to decode.</summary>
static class Png
{
    const int MaxSidePixels = 2048;
    const int HeaderBytes = 13;
    const int ChunkFrameBytes = 12;

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static void Check(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(Signature))
            throw NotPng();

        var rest = bytes[Signature.Length..];
        var header = TakeChunk(ref rest, out var type);
        if (!type.SequenceEqual("IHDR"u8) || header.Length != HeaderBytes)
            throw NotPng();

        if (!IsSide(header) || !IsSide(header[4..]))
            throw Refusal.Invalid($"A picture's sides are 1 to {MaxSidePixels} pixels.");

        var hasPixels = false;
        while (!type.SequenceEqual("IEND"u8))
        {
            TakeChunk(ref rest, out type);
            hasPixels |= type.SequenceEqual("IDAT"u8);
        }
        if (!hasPixels || !rest.IsEmpty)
            throw NotPng();
    }

    static bool IsSide(ReadOnlySpan<byte> field) =>
        BinaryPrimitives.ReadUInt32BigEndian(field) is > 0 and <= MaxSidePixels;

    /// <summary>A chunk is its length, its type, its data and a checksum.</summary>
    static ReadOnlySpan<byte> TakeChunk(scoped ref ReadOnlySpan<byte> rest, out ReadOnlySpan<byte> type)
    {
        if (rest.Length < ChunkFrameBytes || BinaryPrimitives.ReadUInt32BigEndian(rest) > rest.Length - ChunkFrameBytes)
            throw NotPng();

        var data = rest.Slice(8, BinaryPrimitives.ReadInt32BigEndian(rest));
        type = rest[4..8];
        rest = rest[(data.Length + ChunkFrameBytes)..];
        return data;
    }

    static Refusal NotPng() => Refusal.Invalid("The picture is not a PNG.");
}
