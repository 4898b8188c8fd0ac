using System.Numerics.Tensors;

namespace Parsnub.Content.Sound;

/// <summary>
/// A loop of interleaved samples kept in 16 bits, each short block of frames with a step of its own. A sum built up
/// in it keeps nearly the precision of floats, in the memory that the finished sound takes.
/// </summary>
public readonly ref struct ScaledBlocks
{
    public const int BlockFrames = 256;

    readonly Span<short> samples;
    readonly Span<float> steps;
    readonly int channels;

    public ScaledBlocks(Span<short> samples, Span<float> steps, int channels)
    {
        this.samples = samples;
        this.steps = steps;
        this.channels = channels;
        if (steps.Length < BlocksFor(Frames))
            throw new ArgumentException("There is not a step for every block.", nameof(steps));
    }

    public int Frames => samples.Length / channels;

    public static int BlocksFor(int frames) => (frames + BlockFrames - 1) / BlockFrames;

    public float this[int frame, int channel] => samples[frame * channels + channel] * steps[frame / BlockFrames];

    /// <summary>Adds interleaved frames from a frame on. What runs past the end comes in at the start.</summary>
    public void Add(long firstFrame, ReadOnlySpan<float> frames)
    {
        if (!frames.ContainsAnyExcept(0f))
            return;
        Span<float> block = stackalloc float[BlockFrames * channels];
        int frame = (int)(firstFrame % Frames);
        for (int done = 0, count = frames.Length / channels; done < count; )
        {
            int index = frame / BlockFrames;
            int start = index * BlockFrames;
            var exact = block[..(Math.Min(BlockFrames, Frames - start) * channels)];
            Read(index, exact);
            int within = frame - start;
            int taken = Math.Min(exact.Length / channels - within, count - done);
            var part = exact.Slice(within * channels, taken * channels);
            TensorPrimitives.Add(part, frames.Slice(done * channels, part.Length), part);
            Write(index, exact);
            done += taken;
            frame = (frame + taken) % Frames;
        }
    }

    /// <summary>Turns the blocks into plain 16-bit samples, each passed through <paramref name="finish"/> on the way.</summary>
    public void Finish(Func<float, float> finish)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = finish(samples[i] * steps[i / channels / BlockFrames]);
            samples[i] = (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }
    }

    void Read(int index, Span<float> exact)
    {
        TensorPrimitives.ConvertTruncating<short, float>(
            samples.Slice(index * BlockFrames * channels, exact.Length),
            exact
        );
        TensorPrimitives.Multiply(exact, steps[index], exact);
    }

    void Write(int index, Span<float> exact)
    {
        float peak = MathF.Abs(TensorPrimitives.MaxMagnitude(exact));
        steps[index] = peak / short.MaxValue;
        TensorPrimitives.Multiply(exact, peak == 0 ? 0 : short.MaxValue / peak, exact);
        TensorPrimitives.Round(exact, exact);
        TensorPrimitives.ConvertTruncating<float, short>(
            exact,
            samples.Slice(index * BlockFrames * channels, exact.Length)
        );
    }
}
