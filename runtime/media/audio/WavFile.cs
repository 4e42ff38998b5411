/*
 * Turns the bytes of a WAV file into 16-bit samples and back. Read has Chunk find the format and
 * the samples by name, whatever other chunks lie between, and answers null for a file that it does
 * not take. Write puts one format chunk and one data chunk after the header.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Vusk.Runtime.Media;

/// <summary>The plain 16-bit WAV format. Other kinds of WAV are left to ffmpeg.</summary>
sealed record WavFile(short[] Samples, int Channels, int SampleRate)
{
    const int RiffHeaderBytes = 12;
    const int ChunkHeaderBytes = 8;
    const int FormatBytes = 16;
    const short Pcm = 1;
    const short Bits = 16;

    public static WavFile? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < RiffHeaderBytes || !file.StartsWith("RIFF"u8) || !file[ChunkHeaderBytes..].StartsWith("WAVE"u8))
            return null;
        var format = Chunk(file, "fmt "u8);
        // A missing chunk comes back empty, so the length is tested before any field is read.
        if (format.Length < FormatBytes || ReadInt16LittleEndian(format) != Pcm || ReadInt16LittleEndian(format[14..]) != Bits)
            return null;
        var (channels, sampleRate) = (ReadInt16LittleEndian(format[2..]), ReadInt32LittleEndian(format[4..]));
        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        return channels is 1 or 2 && sampleRate > 0 && samples.Length >= channels
            ? new WavFile(samples.ToArray(), channels, sampleRate)
            : null;
    }

    public static byte[] Write(WavFile wav)
    {
        var data = MemoryMarshal.AsBytes(wav.Samples.AsSpan());
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // This size leaves out the file's first 8 bytes, which cancels the 8 of the data chunk's
        // header: 4 bytes of samples give 40 in a file of 48.
        writer.Write(RiffHeaderBytes + ChunkHeaderBytes + FormatBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)wav.Channels);
        writer.Write(wav.SampleRate);
        writer.Write(wav.SampleRate * wav.Channels * sizeof(short));
        writer.Write((short)(wav.Channels * sizeof(short)));
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[RiffHeaderBytes..]; rest.Length >= ChunkHeaderBytes;)
        {
            var body = rest[ChunkHeaderBytes..];
            // A size that runs past the end is cut to the bytes left, so a truncated file still
            // yields its samples.
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest[name.Length..]), body.Length);
            if (rest.StartsWith(name))
                return body[..size];
            // Chunks are padded to an even length: a size of 5 moves on by 6, though never past
            // the end.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }
        return [];
    }
}
