namespace Parsnub.Content.Sound;

/// <summary>Plays a song onto a loop of tape: what rings past the end is heard at the start, so there is no seam.</summary>
sealed class Recording(Song song, int frames)
{
    const double MeanLevel = 0.15;
    const double StrumSeconds = 0.007;

    readonly float[] left = new float[frames];
    readonly float[] right = new float[frames];
    readonly float[] toReverb = new float[frames];
    readonly Dictionary<(Instrument, int Pitch, int Milliseconds), Wave> notes = [];
    readonly RandomStream touch = new(1);

    public void MixInto(float[] stereo)
    {
        int firstBar = 0;
        foreach (var section in song.Sections)
        {
            foreach (var track in section.Tracks)
                Play(track, section, firstBar);
            firstBar += section.BarCount;
        }

        float[] wetLeft = Reverb.AroundLoop(toReverb, offset: 0);
        float[] wetRight = Reverb.AroundLoop(toReverb, offset: 31);
        double energy = 0;
        for (int i = 0; i < frames; i++)
        {
            float l = stereo[2 * i] = left[i] + wetLeft[i];
            float r = stereo[2 * i + 1] = right[i] + wetRight[i];
            energy += l * l + r * r;
        }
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
        var key = (instrument, pitch, (int)Math.Round(held * 1000));
        if (!notes.TryGetValue(key, out var note))
            notes[key] = note = instrument(Pitch.Hertz(pitch), held).Levelled();
        return note;
    }

    void Lay(Wave note, double seconds, double level, double pan, double wet)
    {
        int start = Wave.SamplesIn(seconds);
        note.AddAround(left, start, (float)(level * Math.Sqrt(1 - pan)));
        note.AddAround(right, start, (float)(level * Math.Sqrt(1 + pan)));
        if (wet > 0)
            note.AddAround(toReverb, start, (float)(level * wet));
    }
}
