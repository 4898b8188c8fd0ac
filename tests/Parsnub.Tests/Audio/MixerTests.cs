/*
 * Checks sound playback by steering one source on a small stage and reading the mixed samples
 * straight back. Two clocks are at work: stage.Frames and stage.Seconds move the game on, while
 * Hear draws the next stretch of output from the mixer, so a test that moves or destroys the
 * source runs a frame before it listens. The mixer is opened for each test and closed again before
 * its stage goes. Steady and Buzzing make their clips before returning them, so those sound at
 * once, whereas the tests of late, background and recorded clips control the making themselves.
 */
namespace Parsnub.Tests;

public sealed class MixerTests : IDisposable
{
    const float Level = 0.25f;

    /// <summary>
    /// Field initialisers run in textual order, so the stage is loaded before the speaker is put on
    /// it.
    /// </summary>
    readonly Stage stage = new Stage().Load(() => new SceneObject("Camera").Add<Camera>());
    readonly AudioSource source = new SceneObject("Speaker").Add<AudioSource>();

    public MixerTests() => Mixer.Open();

    public void Dispose()
    {
        // One test has already closed the mixer by now, so Close has to bear a second call.
        Mixer.Close();
        stage.Dispose();
    }

    [Fact]
    public void WithNoDeviceThePlayStateFollowsRealTimeAndNoSamplesAreMade()
    {
        Mixer.Close();
        source.Clip = new AudioClip("Long", 6, _ => { });
        // With game time stopped, only real time can bring the clip to its end.
        Time.Scale = 0;
        source.Play();
        stage.Seconds(4);
        source.Pause();
        Assert.False(source.IsPlaying);
        stage.Seconds(5);
        source.Resume();
        // The clip lasts 6 s and 4 s ran before the pause; the 5 s spent paused do not count,
        // which leaves 2.
        Assert.Equal(2, stage.Until(() => !source.IsPlaying), 0.05);

        source.Loop = true;
        source.Play();
        // Seven seconds is longer than the clip, so it is still playing only because it loops.
        stage.Seconds(7);
        Assert.True(source.IsPlaying);
        Assert.False(source.Clip.IsReady);
    }

    [Fact]
    public void OneShotsAddToTheClipAndEndWhileItLoops()
    {
        (source.Clip, source.Loop, source.Volume) = (Steady(0.1f), true, 0.5f);
        source.Play();
        // A second Play must not stack a second copy, or the level below would be 2 * Level.
        source.Play();
        source.PlayOnce(Steady(0.1f), volume: 2);
        // The clip gives 0.5 of Level and the one-shot 0.5 * 2 = 1, since the source's volume
        // scales both.
        Assert.Equal(1.5 * Level, Hear(0.05f)[^1], 0.001);
        Assert.Equal(0.5 * Level, Hear(0.3f)[^1], 0.001);
    }

    [Fact]
    public void PausingKeepsThePlaceAndNeitherItNorStoppingClicks()
    {
        source.PlayOnce(Steady(0.3f));
        List<float> heard = [.. Hear(0.1f)];
        foreach (
            var (act, level) in new (Action, float)[] { (source.Pause, 0), (source.Resume, Level), (source.Stop, 0) }
        )
        {
            act();
            // Falling silent is given a whole second. Resuming gets only 0.1 s, because the
            // one-shot lasts 0.3 s and must still be sounding when Stop comes; had it run on
            // through the pause, nothing would be left to resume.
            heard.AddRange(Hear(level > 0 ? 0.1f : 1));
            Assert.Equal(level, heard[^1], 0.001);
        }
        // Compares each sample with the next over the whole recording. A cut straight from Level
        // to 0 would be a step twenty times the limit, so every change has to be a gradual one.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < Level / 20);
    }

    [Fact]
    public void ADestroyedSourceDropsItsLoopButItsOneShotRingsOut()
    {
        (source.Clip, source.Loop) = (Steady(1), true);
        source.Play();
        source.PlayOnce(Steady(0.2f));
        source.Object.Destroy();
        stage.Frames(1);
        // Loop and one-shot together would give 2 * Level, so a single Level means that the loop
        // has gone.
        Assert.Equal(Level, Hear(0.1f)[^1], 0.001);
        // By now 0.3 s have been heard and the one-shot lasted 0.2 s, so the output is exactly
        // zero.
        Assert.Equal(0, Hear(0.2f)[^1]);
    }

    /// <summary>
    /// Straight ahead, a fully spatial sound is whole at 15, a quarter at 44 and gone at 100. A
    /// blend of 0.5 keeps its flat half at any distance, so 0.5 remains at 100, and a blend of 0
    /// ignores the place altogether. Ten to the right lowers the left to 0.55 and raises the right
    /// to 1.3.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 1, 1, 1)]
    [InlineData(0, 44, 1, 0.25, 0.25)]
    [InlineData(0, 100, 1, 0, 0)]
    [InlineData(0, 100, 0.5, 0.5, 0.5)]
    [InlineData(10, 0, 1, 0.55, 1.3)]
    [InlineData(100, 0, 0, 1, 1)]
    public void APlacedSoundFadesAndPansAsItMoves(float x, float z, float blend, double left, double right)
    {
        (source.Clip, source.SpatialBlend) = (Steady(1), blend);
        source.Play();
        source.Position = new(x, 0, z);
        stage.Frames(1);
        float[] heard = Hear(0.1f);
        // Output is interleaved, so the last two samples are the left and right of the final
        // frame.
        Assert.Equal(left, heard[^2] / Level, 0.01);
        Assert.Equal(right, heard[^1] / Level, 0.01);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void AFloodOfLoudEffectsNeitherClipsNorCostsTheMusicNorAllocates(float musicVolume)
    {
        (source.Clip, source.Loop, source.Volume) = (Steady(1), true, musicVolume);
        source.Play();
        // The bangs swing either way from one frame to the next, so a pair of frames averages out to the music alone.
        var bang = Buzzing(0.1f);
        var heard = new float[512];
        // Measures only what playing, the frame and the mixing allocate; the clip and the buffer
        // are made beforehand.
        long Flood()
        {
            long before = Allocated.Mark();
            for (int i = 0; i < 200; i++)
                source.PlayOnce(bang, 30);
            stage.Frames(1);
            Mixer.Read(heard);
            return Allocated.Since(before);
        }

        // The first flood may allocate while things warm up; only the second is held to zero.
        Flood();
        Assert.Equal(0, Flood());
        Assert.InRange(heard.Max(), 0.75f, 0.99f);
        // Of every four samples the first two are one frame and the next two the frame after it.
        // Averaging them channel by channel cancels the bang, and the minimum finds where the
        // music is pushed down furthest.
        double music = heard
            .Where((_, i) => i % 4 < 2)
            .Zip(heard.Where((_, i) => i % 4 >= 2), (a, b) => (a + b) / 2)
            .Min();
        // The music may lose at most 1 dB under the flood and may not grow louder.
        Assert.InRange(20 * Math.Log10(music / (musicVolume * Level)), -1, 0.01);
        // Two seconds outlast the 0.1 s bangs, so the music must be back at its own level.
        Assert.Equal(musicVolume * Level, Hear(2)[^1], 0.001);
    }

    [Fact]
    public void AClipThatIsNotReadyStartsLateAndWhole()
    {
        // Holds the generator up until the test lets it go, so the clip is certainly not ready at
        // first.
        var finish = new TaskCompletionSource();
        var slow = new AudioClip(
            "Slow",
            0.1f,
            buffer =>
            {
                finish.Task.Wait();
                buffer.Fill(Level);
            }
        );
        source.PlayOnce(slow);
        float early = Hear(0.5f).Max();
        finish.SetResult();
        // Checked only after the generator is released, since a failure before that would leave
        // its thread waiting for good.
        Assert.Equal(0, early);
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromMinutes(1)));
        // Each frame of the clip sounds in two channels, so a start skipped to make up for the
        // delay would lower the count.
        Assert.Equal(2 * slow.Frames, Hear(0.5f).Count(sample => sample > 0));
    }

    [Fact]
    public async Task AClipMadeInTheBackgroundAndAskedForMeanwhileIsMadeOnce()
    {
        int made = 0;
        var begun = new TaskCompletionSource();
        var finish = new TaskCompletionSource();
        var clip = new AudioClip(
            "Once",
            0.1f,
            _ =>
            {
                // Counted atomically, because a clip made twice could be made on two threads at
                // once.
                Interlocked.Increment(ref made);
                begun.TrySetResult();
                finish.Task.Wait();
            }
        );
        source.PlayOnce(clip);
        await begun.Task.WaitAsync(TimeSpan.FromMinutes(1));
        // Runs on another thread because Make may have to wait for the first making, which this
        // test is still holding up.
        var second = Task.Run(clip.Make);
        // Gives the second request time to reach the clip while the first is unfinished.
        await Task.Delay(100);
        finish.SetResult();
        await second.WaitAsync(TimeSpan.FromMinutes(1));
        Assert.True(clip.IsReady);
        Assert.Equal(1, made);
    }

    [Fact]
    public async Task SoundsAreMadeOnAThreadThatGivesWayToTheFrame()
    {
        var niceness = new TaskCompletionSource<int>();
        var clip = new AudioClip("Polite", 0.1f, _ => niceness.TrySetResult(OwnNiceness()));
        source.PlayOnce(clip);
        Assert.Equal(10, await niceness.Task.WaitAsync(TimeSpan.FromMinutes(1)));

        // After the name, which may hold spaces, niceness is the seventeenth field.
        static int OwnNiceness()
        {
            // The path describes whichever thread reads it, so this has to run inside the
            // generator.
            string stat = File.ReadAllText("/proc/thread-self/stat");
            return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[16]);
        }
    }

    [Fact]
    public async Task ASongAskedForAsASceneLoadsIsMadeOnceTheScenesFirstFrameIsOver()
    {
        var begun = new TaskCompletionSource();
        var song = new AudioClip("Song", 6, _ => begun.TrySetResult());
        stage.Load(() => new SceneObject("Band").Add<AudioSource>().PlayOnce(song));
        // Real time passes here but no frame runs, so a song begun in this span did not wait for
        // the frame.
        await Task.Delay(300);
        Assert.False(begun.Task.IsCompleted);
        stage.Frames(1);
        await begun.Task.WaitAsync(TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void SongsAreKeptWhileTheyFitTheirShareOfMemoryAndTheOldestGoesFirst()
    {
        stage.Frames(1);
        AudioClip[] songs =
        [
            .. Enumerable.Range(0, 5).Select(i => new AudioClip($"Song{i}", 30, _ => { }, stereo: true)),
        ];
        // Each song is waited for before the next is asked for, so their order of age is certain.
        foreach (var song in songs[..4])
        {
            song.Prepare();
            Assert.True(SpinWait.SpinUntil(() => song.IsReady, TimeSpan.FromMinutes(1)));
        }
        // Asking again for song 1 makes it recent, so songs 0 and 2 are the ones to go and three
        // remain.
        songs[1].Prepare();
        songs[4].Prepare();
        Assert.True(SpinWait.SpinUntil(() => songs[4].IsReady, TimeSpan.FromMinutes(1)));
        Assert.Equal([false, true, false, true, true], songs.Select(song => song.IsReady));
    }

    [Fact]
    public void ARecordedSongIsPlayedFromItsFileRoundItsLoopAndIsNeverHeldWhole()
    {
        // In 6 s the 441 Hz note turns 2646 times and the 661.5 Hz note 3969 times.
        const float Seconds = 6;
        // Two notes that fit the loop a whole number of times, on the left and upside down on the right, so that a
        // frame out of place, a seam or a channel swapped shows.
        static float Tone(int frame) =>
            0.2f * MathF.Sin(MathF.Tau * 441 * frame / Mixer.SampleRate)
            + 0.1f * MathF.Sin(MathF.Tau * 661.5f * frame / Mixer.SampleRate);
        stage.Frames(1);
        string folder = Directory.CreateTempSubdirectory().FullName;
        var song = new AudioClip(
            "Song",
            Seconds,
            buffer =>
            {
                for (int frame = 0; 2 * frame < buffer.Length; frame++)
                    (buffer[2 * frame], buffer[2 * frame + 1]) = (Tone(frame), -Tone(frame));
            },
            stereo: true
        );
        ClipRecordings.Write(song, folder);
        // The folder is shared by the whole process, so it is put back in the finally block.
        string usual = ClipRecordings.Folder;
        ClipRecordings.Folder = Path.Combine(folder, "sounds");
        try
        {
            (source.Clip, source.Loop) = (new AudioClip("Song", Seconds, _ => { }, stereo: true), true);
            // The clip being played has the song's name but a generator that writes nothing, so
            // any tone heard must come from the recording.
            Assert.True(SpinWait.SpinUntil(() => source.Clip.IsReady, TimeSpan.FromMinutes(1)));
            // The second round shows that after a stop the song starts again from its first frame.
            for (int round = 0; round < 2; round++)
            {
                source.Play();
                List<float> heard = [];
                // Runs one second past the clip's length, so the seam is crossed in each round.
                while (heard.Count < 2 * (Seconds + 1) * Mixer.SampleRate)
                {
                    RecordingStream.Feed();
                    heard.AddRange(Hear(0.25f));
                }
                int frames = song.Frames;
                double noise = 0,
                    signal = 0,
                    steepest = 0;
                for (int frame = 0; frame < heard.Count / 2; frame++)
                {
                    float tone = Tone(frame % frames);
                    signal += 2 * tone * tone;
                    noise += Math.Pow(heard[2 * frame] - tone, 2) + Math.Pow(heard[2 * frame + 1] + tone, 2);
                    if (frame > 0)
                        steepest = Math.Max(steepest, Math.Abs(heard[2 * frame] - heard[2 * frame - 2]));
                }
                // The codec gives 30.3 dB, and a frame out of step 23 dB at most; a click at the seam would be a step
                // many times the steepest of the notes.
                Assert.InRange(10 * Math.Log10(signal / noise), 27, 90);
                // A sum of sines is never steeper than tau times the sum of amplitude times
                // frequency, here 88.2 + 66.15 = 154.35, divided by the sample rate for one frame.
                Assert.InRange(steepest, 0, 1.25 * MathF.Tau * (0.2f * 441 + 0.1f * 661.5f) / Mixer.SampleRate);
                source.Stop();
                Hear(0.1f);
                RecordingStream.Feed();
            }
            Assert.Null(source.Clip.Samples);
        }
        finally
        {
            ClipRecordings.Folder = usual;
            Directory.Delete(folder, recursive: true);
        }
    }

    static AudioClip Steady(float seconds)
    {
        var clip = new AudioClip("Steady", seconds, buffer => buffer.Fill(Level));
        clip.Make();
        return clip;
    }

    /// <summary>Full scale, flipping sign every frame.</summary>
    static AudioClip Buzzing(float seconds)
    {
        var clip = new AudioClip(
            "Buzzing",
            seconds,
            buffer =>
            {
                for (int i = 0; i < buffer.Length; i++)
                    buffer[i] = i % 2 == 0 ? 0.9f : -0.9f;
            }
        );
        clip.Make();
        return clip;
    }

    /// <summary>
    /// Each call carries on from where the last one ended, so successive calls join up without a
    /// gap.
    /// </summary>
    static float[] Hear(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Read(stereo);
        return stereo;
    }
}
