namespace Parsnub.Content.Sound;

/// <summary>
/// Plays a song onto a loop of tape: what rings past the end is heard at the start, so there is no seam. The tape is
/// the finished clip's own 16-bit samples, kept in <see cref="ScaledBlocks"/> until the song is whole, so that a song
/// is made in not much more memory than it keeps.
/// </summary>
sealed class Recording
{
    /// <summary>Every song's integrated loudness, so that none is louder than another.</summary>
    public const double TargetLufs = -16;
    const double StrumSeconds = 0.007;

    readonly Song song;
    readonly Dictionary<(int Pitch, int Milliseconds), Wave> notes = [];
    readonly List<Stroke> strokes = [];
    readonly RandomStream touch = new(1);

    Recording(Song song) => this.song = song;

    /// <summary>One note laid on the tape, with its levels to the left, to the right and to the reverb.</summary>
    readonly record struct Stroke(long Start, Wave Note, float Left, float Right, float Send);

    public static void Make(Song song, Span<short> stereo)
    {
        int frames = stereo.Length / 2;
        var steps = new float[ScaledBlocks.BlocksFor(frames)];
        using var send = new Scratch<short>(frames);
        var sendSteps = new float[steps.Length];
        var tape = new ScaledBlocks(stereo, steps, channels: 2);
        var toReverb = new ScaledBlocks(send.Span, sendSteps, channels: 1);

        var recording = new Recording(song);
        recording.PlayEveryone(tape, toReverb);
        AddReverb(toReverb, tape);
        double gain = Loudness.GainTo(TargetLufs, Loudness.Integrated(tape));
        tape.Finish(sample => (float)Clips.Mastered(sample * gain));
    }

    void PlayEveryone(ScaledBlocks tape, ScaledBlocks toReverb)
    {
        List<(Track Track, Section Section, int FirstBar)> takes = [];
        int firstBar = 0;
        foreach (var section in song.Sections)
        {
            takes.AddRange(section.Tracks.Select(track => (track, section, firstBar)));
            firstBar += section.BarCount;
        }

        // One instrument at a time, since all their notes together would take more memory than the song. Making an
        // instrument's notes leaves more garbage than the song itself, and play makes none that would bring on a
        // collection, so it is given back before the next instrument begins.
        foreach (var player in takes.GroupBy(take => take.Track.Instrument))
        {
            foreach (var take in player)
                Play(take.Track, take.Section, take.FirstBar);
            Lay(tape, toReverb);
            strokes.Clear();
            notes.Clear();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        }
    }

    void Play(Track track, Section section, int firstBar)
    {
        var chords = Bars.Read(section.Chords, section.BarCount, song.BeatsPerBar);
        foreach (var mark in Bars.Read(track.Notation, section.BarCount, song.BeatsPerBar))
        {
            double start = song.SecondsAt(firstBar + mark.Start);
            double held = track.IsDrum ? 0 : song.SecondsAt(firstBar + mark.Start + mark.Length) - start;
            int[] pitches = track.Pitches(mark.Text, new Chord(chords.Last(chord => chord.Start <= mark.Start).Text));
            double level =
                track.Level
                * section.LevelAt(mark.Start)
                * (mark.Text == "o" ? 0.5 : 1)
                * touch.Range(0.88f, 1)
                / Math.Sqrt(pitches.Length);
            foreach (var (order, pitch) in pitches.Index())
            {
                var note = Note(track.Instrument, pitch, held);
                Strike(note, start + order * StrumSeconds, level, track.Pan, track.Wet);
                if (track.Echo > 0)
                    Strike(note, start + 45 / song.Tempo, level * track.Echo, track.Pan > 0 ? -0.7 : 0.7, track.Wet);
            }
        }
    }

    Wave Note(Instrument instrument, int pitch, double held)
    {
        var key = (pitch, (int)Math.Round(held * 1000));
        if (!notes.TryGetValue(key, out var note))
            notes[key] = note = instrument(Pitch.Hertz(pitch), held).Levelled();
        return note;
    }

    void Strike(Wave note, double seconds, double level, double pan, double wet) =>
        strokes.Add(
            new(
                Wave.SamplesIn(seconds),
                note,
                (float)(level * Math.Sqrt(1 - pan)),
                (float)(level * Math.Sqrt(1 + pan)),
                (float)(level * wet)
            )
        );

    /// <summary>
    /// Lays one instrument's notes in order of time into a short stretch of floats, and adds each block of that to
    /// the tape once no later note can reach it.
    /// </summary>
    void Lay(ScaledBlocks tape, ScaledBlocks toReverb)
    {
        if (strokes.Count == 0)
            return;
        strokes.Sort((a, b) => a.Start.CompareTo(b.Start));
        using var memory = new Scratch<float>(3 * Stretch.SizeFor(strokes.Max(stroke => stroke.Note.Length)));
        var stretch = new Stretch(memory.Span, tape, toReverb);
        foreach (var stroke in strokes)
            stretch.Lay(stroke);
        stretch.WriteAll();
    }

    /// <summary>The frames from <see cref="written"/> on, in a ring long enough for any one note.</summary>
    ref struct Stretch(Span<float> memory, ScaledBlocks tape, ScaledBlocks toReverb)
    {
        const int Block = ScaledBlocks.BlockFrames;

        readonly int size = memory.Length / 3;
        readonly Span<float> stereo = memory[..(memory.Length / 3 * 2)];
        readonly Span<float> send = memory[(memory.Length / 3 * 2)..];
        readonly ScaledBlocks tape = tape;
        readonly ScaledBlocks toReverb = toReverb;
        long written;
        long end;

        public static int SizeFor(int longestNote) => (longestNote + 2 * Block - 1) / Block * Block;

        public void Lay(Stroke stroke)
        {
            // With nothing left in the ring, a silence need not be written out.
            if (end <= written)
                written = Math.Max(written, stroke.Start / Block * Block);
            var samples = stroke.Note.Samples;
            while (stroke.Start + samples.Length > written + size)
                WriteBlock();
            for (int i = 0, at = (int)(stroke.Start % size); i < samples.Length; i++, at = at + 1 == size ? 0 : at + 1)
            {
                stereo[2 * at] += samples[i] * stroke.Left;
                stereo[2 * at + 1] += samples[i] * stroke.Right;
                send[at] += samples[i] * stroke.Send;
            }
            end = Math.Max(end, stroke.Start + samples.Length);
        }

        public void WriteAll()
        {
            while (written < end)
                WriteBlock();
        }

        void WriteBlock()
        {
            int at = (int)(written % size);
            tape.Add(written, stereo.Slice(2 * at, 2 * Block));
            toReverb.Add(written, send.Slice(at, Block));
            stereo.Slice(2 * at, 2 * Block).Clear();
            send.Slice(at, Block).Clear();
            written += Block;
        }
    }

    /// <summary>Adds the hall's answer to the whole loop, with the tail of its end already ringing at its start.</summary>
    static void AddReverb(ScaledBlocks toReverb, ScaledBlocks tape)
    {
        var ears = (Left: new Reverb(offset: 0), Right: new Reverb(offset: 31));
        int frames = toReverb.Frames;
        for (int frame = frames - Math.Min(frames, Wave.SamplesIn(Reverb.PrimingSeconds)); frame < frames; frame++)
        {
            ears.Left.Answer(toReverb[frame, 0]);
            ears.Right.Answer(toReverb[frame, 0]);
        }

        Span<float> wet = stackalloc float[2 * ScaledBlocks.BlockFrames];
        for (int first = 0; first < frames; first += ScaledBlocks.BlockFrames)
        {
            int count = Math.Min(ScaledBlocks.BlockFrames, frames - first);
            for (int i = 0; i < count; i++)
            {
                float dry = toReverb[first + i, 0];
                wet[2 * i] = ears.Left.Answer(dry);
                wet[2 * i + 1] = ears.Right.Answer(dry);
            }
            tape.Add(first, wet[..(2 * count)]);
        }
    }
}
