using System.Buffers.Binary;
using System.Text;

namespace Mirevo.Server.Pictures;

/// <summary>
/// Checks that bytes are one whole PNG that other phones can afford to decode, and keeps only what makes its pixels.
/// Text, colour profiles and other extra chunks may be compressed a thousandfold, so that a small file costs every
/// phone that shows it gigabytes to inflate; none of them changes a pixel that the app draws.
/// </summary>
static class Png
{
    const int MaxSidePixels = 2048;
    const int HeaderBytes = 13;
    const int ChunkFrameBytes = 12;

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The chunks of the pixels: the header, the palette, its transparency, the image data and the end.</summary>
    static readonly string[] PixelChunks = ["IHDR", "PLTE", "tRNS", "IDAT", "IEND"];

    /// <returns>The same PNG with the chunks of its pixels alone.</returns>
    public static byte[] Pixels(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(Signature))
            throw NotPng();

        var kept = new List<byte>(bytes.Length);
        kept.AddRange(Signature);
        var rest = bytes[Signature.Length..];
        var header = TakeChunk(ref rest, out var type, kept);
        if (!type.SequenceEqual("IHDR"u8) || header.Length != HeaderBytes)
            throw NotPng();

        if (!IsSide(header) || !IsSide(header[4..]))
            throw Refusal.Invalid($"A picture's sides are 1 to {MaxSidePixels} pixels.");

        var hasPixels = false;
        while (!type.SequenceEqual("IEND"u8))
        {
            TakeChunk(ref rest, out type, kept);
            hasPixels |= type.SequenceEqual("IDAT"u8);
        }
        return hasPixels && rest.IsEmpty ? [.. kept] : throw NotPng();
    }

    static bool IsSide(ReadOnlySpan<byte> field) =>
        BinaryPrimitives.ReadUInt32BigEndian(field) is > 0 and <= MaxSidePixels;

    /// <summary>A chunk is its length, its type, its data and a checksum. One of the pixels goes into the kept bytes.</summary>
    static ReadOnlySpan<byte> TakeChunk(
        scoped ref ReadOnlySpan<byte> rest,
        out ReadOnlySpan<byte> type,
        List<byte> kept
    )
    {
        if (rest.Length < ChunkFrameBytes || BinaryPrimitives.ReadUInt32BigEndian(rest) > rest.Length - ChunkFrameBytes)
            throw NotPng();

        var data = rest.Slice(8, BinaryPrimitives.ReadInt32BigEndian(rest));
        type = rest[4..8];
        var whole = rest[..(data.Length + ChunkFrameBytes)];
        if (IsOfPixels(type))
            kept.AddRange(whole);
        rest = rest[whole.Length..];
        return data;
    }

    static bool IsOfPixels(ReadOnlySpan<byte> type) => PixelChunks.Contains(Encoding.ASCII.GetString(type));

    static Refusal NotPng() => Refusal.Invalid("The picture is not a PNG.");
}
