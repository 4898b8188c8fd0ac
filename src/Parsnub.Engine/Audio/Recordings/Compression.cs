using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;

namespace Parsnub.Engine;

/// <summary>
/// How a recording is stored: a header, then Opus packets of 20 ms, each after its length in two bytes.
/// <para>
/// Opus takes 48 kHz and not the game's 44.1 kHz, so the samples are handed to it as they are, as if at 48 kHz. No
/// resampler is needed either way and every frame stays where it was; the cost is only that the codec's top band edge
/// falls from 20 kHz to 18.4 kHz, and that its bit rate is set higher by as much, its seconds being shorter.
/// </para>
/// <para>
/// The coder runs behind by its look-ahead, and its first packets are rough, so each recording starts with the last
/// 87 ms of the clip, and the decoder throws that and the look-ahead away: the clip's first sample then comes out of a
/// decoder that has just heard its last, and a loop has no seam. After the end come enough of the clip's first samples
/// to fill the look-ahead and the last packet.
/// </para>
/// </summary>
static class Compression
{
    /// <summary>"PSN1", then the clip's frames, its channels and the decoded frames to skip, each in four bytes.</summary>
    public const int HeaderBytes = 16;
    public const int PacketFrames = 960;

    /// <summary>The most that Opus puts in one packet.</summary>
    public const int LargestPacket = 1275;

    const int CodedRate = 48000;
    const int LeadFrames = 3840;
    static readonly uint Magic = BinaryPrimitives.ReadUInt32LittleEndian("PSN1"u8);

    // The same decoder on every machine, rather than whichever system library happens to be there.
    static Compression() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <summary>
    /// Bits per second of sound, stereo or mono alike: the music, in stereo, is nearly all that is recorded, and this
    /// keeps the folder small; the effects and ambience, in mono, are few, so they are given as much.
    /// </summary>
    const int BitRate = 48000;

    public readonly record struct Header(int Frames, int Channels, int Skip);

    public static void Write(ReadOnlySpan<short> samples, int channels, Stream to)
    {
        int frames = samples.Length / channels;
        var encoder = OpusCodecFactory.CreateEncoder(CodedRate, channels, OpusApplication.OPUS_APPLICATION_AUDIO);
        encoder.Bitrate = (int)((long)BitRate * CodedRate / Mixer.SampleRate);
        encoder.Complexity = 10;
        encoder.UseVBR = true;
        int skip = LeadFrames + encoder.Lookahead;
        int coded = (LeadFrames + frames + encoder.Lookahead + PacketFrames - 1) / PacketFrames * PacketFrames;

        Span<byte> header = stackalloc byte[HeaderBytes];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], frames);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], skip);
        to.Write(header);

        var input = new short[PacketFrames * channels];
        var packet = new byte[2 + LargestPacket];
        for (int first = 0; first < coded; first += PacketFrames)
        {
            for (int i = 0; i < PacketFrames; i++)
            {
                int from = (int)(((long)first + i - LeadFrames) % frames + frames) % frames;
                samples.Slice(from * channels, channels).CopyTo(input.AsSpan(i * channels));
            }
            int bytes = encoder.Encode(input, PacketFrames, packet.AsSpan(2), LargestPacket);
            BinaryPrimitives.WriteUInt16LittleEndian(packet, (ushort)bytes);
            to.Write(packet, 0, 2 + bytes);
        }
    }

    /// <summary>The header at the start of a recording, or null if it is not one.</summary>
    public static Header? ReadHeader(ReadOnlySpan<byte> header) =>
        header.Length >= HeaderBytes && BinaryPrimitives.ReadUInt32LittleEndian(header) == Magic
            ? new Header(
                BinaryPrimitives.ReadInt32LittleEndian(header[4..]),
                BinaryPrimitives.ReadInt32LittleEndian(header[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(header[12..])
            )
            : null;

    public static IOpusDecoder Decoder(int channels) => OpusCodecFactory.CreateDecoder(CodedRate, channels);
}
