namespace Parsnub.Content.Sound;

/// <summary>Plays a song onto a loop of tape: what rings past the end is heard at the start, so there is no seam.</summary>
readonly ref struct Recording(Song song, Span<float> stereo, Span<float> toReverb)
{
    const double MeanLevel = 0.15;
    const double StrumSeconds = 0.007;

    readonly Span<float> stereo = stereo;
    readonly Span<float> toReverb = toReverb;
    readonly Dictionary<(int Pitch, int Milliseconds), Wave> notes = [];
    readonly RandomStream touch = new(1);

    public static void Make(Song song, Span<float> stereo)
    {
        using var toReverb = new Scratch<float>(stereo.Length / 2);
        new Recording(song, stereo, toReverb.Span).Mix();
    }

    void Mix()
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
            notes.Clear();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        }

        new Reverb(offset: 0).AddAroundLoop(toReverb, stereo, channel: 0);
        new Reverb(offset: 31).AddAroundLoop(toReverb, stereo, channel: 1);
        double energy = 0;
        foreach (float sample in stereo)
            energy += sample * sample;
        Clips.Master(stereo, MeanLevel / Math.Sqrt(energy / stereo.Length), stereo);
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
                track.Level * (mark.Text == "o" ? 0.5 : 1) * touch.Range(0.88f, 1) / Math.Sqrt(pitches.Length);
            foreach (var (order, pitch) in pitches.Index())
            {
                var note = Note(track.Instrument, pitch, held);
                Lay(note, start + order * StrumSeconds, level, track.Pan, track.Wet);
                if (track.Echo > 0)
                    Lay(note, start + 45 / song.Tempo, level * track.Echo, track.Pan > 0 ? -0.7 : 0.7, track.Wet);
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

    void Lay(Wave note, double seconds, double level, double pan, double wet)
    {
        int start = Wave.SamplesIn(seconds);
        var (left, right, send) = (
            (float)(level * Math.Sqrt(1 - pan)),
            (float)(level * Math.Sqrt(1 + pan)),
            (float)(level * wet)
        );
        for (int i = 0, at = start % toReverb.Length; i < note.Length; i++, at = at + 1 == toReverb.Length ? 0 : at + 1)
        {
            stereo[2 * at] += note.Samples[i] * left;
            stereo[2 * at + 1] += note.Samples[i] * right;
            toReverb[at] += note.Samples[i] * send;
        }
    }
}
