/*
 * Turns a recording's packets back into the clip's samples, holding one decoded packet at a time.
 * Open checks the header against the clip; Read then copies from the decoded packet, calling
 * DecodeNext when that is used up and Rewind once the clip's last frame is out. They share the
 * file's position, the codec's state and the frame counters, so only one thread may read at a
 * time.
 */
using System.Buffers.Binary;
using Concentus;

namespace Parsnub.Engine;

/// <summary>Reads a recording's samples in order from its file, and from its start again after its end.</summary>
sealed class RecordingDecoder : IDisposable
{
    readonly FileStream file;
    readonly IOpusDecoder decoder;
    readonly Compression.Header header;
    readonly byte[] packet = new byte[Compression.LargestPacket];
    readonly short[] decoded;
    /// <summary>
    /// Counted in frames, as are the three below; an index into the samples is this times the
    /// channels.
    /// </summary>
    int decodedAt;
    int decodedCount;
    int toSkip;
    int frame;

    RecordingDecoder(FileStream file, Compression.Header header)
    {
        (this.file, this.header) = (file, header);
        decoder = Compression.Decoder(header.Channels);
        decoded = new short[Compression.PacketFrames * header.Channels];
        Rewind();
    }

    /// <summary>The recording in the file, if it holds one of <paramref name="clip"/>'s length.</summary>
    /// <exception cref="InvalidDataException">It holds something else.</exception>
    public static RecordingDecoder Open(string path, AudioClip clip)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 14);
        try
        {
            Span<byte> bytes = stackalloc byte[Compression.HeaderBytes];
            file.ReadExactly(bytes);
            if (
                Compression.ReadHeader(bytes) is not { } header
                || header.Frames != clip.Frames
                || header.Channels != clip.Channels
            )
                throw new InvalidDataException("It is not a recording of this sound.");
            return new RecordingDecoder(file, header);
        }
        catch
        {
            // Until Open returns, nobody else can close the file, so a bad header or a failing
            // constructor closes it here.
            file.Dispose();
            throw;
        }
    }

    /// <summary>Fills the samples with the next frames, running on from the clip's end into its start.</summary>
    /// <exception cref="InvalidDataException">The file is cut short or spoilt.</exception>
    public void Read(Span<short> samples)
    {
        int channels = header.Channels;
        while (!samples.IsEmpty)
        {
            if (frame == header.Frames)
                Rewind();
            // A packet skipped whole leaves the two equal, so nothing is copied and the next pass
            // decodes another.
            if (decodedAt == decodedCount)
                DecodeNext();
            // The last bound keeps the padding after the clip's end from being heard. The buffer
            // must hold whole frames, or the count would stay at 0 and the loop would not end.
            int count = Math.Min(Math.Min(decodedCount - decodedAt, samples.Length / channels), header.Frames - frame);
            decoded.AsSpan(decodedAt * channels, count * channels).CopyTo(samples);
            samples = samples[(count * channels)..];
            decodedAt += count;
            frame += count;
        }
    }

    public void Dispose() => file.Dispose();

    void Rewind()
    {
        file.Position = Compression.HeaderBytes;
        decoder.ResetState();
        (decodedAt, decodedCount, toSkip, frame) = (0, 0, header.Skip, 0);
    }

    void DecodeNext()
    {
        Span<byte> length = stackalloc byte[2];
        ReadWhole(length);
        int bytes = BinaryPrimitives.ReadUInt16LittleEndian(length);
        if (bytes > packet.Length)
            throw new InvalidDataException("The recording is spoilt: a packet is too long.");
        var data = packet.AsSpan(0, bytes);
        ReadWhole(data);
        int count;
        try
        {
            count = decoder.Decode(data, decoded, Compression.PacketFrames);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Callers catch this type, so a codec error ends in their fallback.
            throw new InvalidDataException($"The recording is spoilt: {error.Message}", error);
        }
        if (count <= 0)
            throw new InvalidDataException("The recording is spoilt: a packet holds no sound.");
        // With 4000 frames to skip and packets of 960, four packets go whole and the fifth starts
        // at 160.
        int skipped = Math.Min(toSkip, count);
        (decodedAt, decodedCount, toSkip) = (skipped, count, toSkip - skipped);
    }

    void ReadWhole(Span<byte> bytes)
    {
        if (file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
            throw new InvalidDataException("The recording is cut short.");
    }
}
