/*
 * Plays the Yard level in a separate game process and steers it by keys and mouse, a virtual pad
 * or touches. Each test starts with Buried, then DigOut, whose resting snapshot is the baseline
 * for the distances and turns measured later. Input goes out through the desk or as orders to the
 * probe, and results come back as snapshots, or as recorded sound for the jump.
 */
using Parsnub.Content.Sound;

namespace Parsnub.Tests;

/// <summary>The real hero in a bare level, steered through the real window by each kind of device.</summary>
public sealed class SteeringTests : IDisposable
{
    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void ByKeyboardAndMouse()
    {
        var game = Buried();
        var start = DigOut(game, () => game.Tap("space"));

        game.Hold("w");
        game.Until(now => (now.Hero - start.Hero).Flat.Length() > 1);
        game.Release("w");

        var rested = game.UntilHeroRests();
        Assert.True(rested.IsMouseCaptured);
        desk.Xdotool("mousemove_relative 150 0 sleep 0.2 mousemove_relative 150 0");
        // Turn wraps the difference: from yaw 5 to 350 counts as -15 and not 345, so a small turn
        // to the left cannot pass.
        game.Until(now => Turn(rested, now) > 10);

        game.Tap("Escape");
        game.Until(now => now.IsPaused);
        // The tuple is evaluated left to right, so Seconds moves Now on before IsMouseCaptured is
        // read. The half second also shows that the pause lasts.
        Assert.Equal((true, false), (game.Seconds(0.5f).IsPaused, game.Now.IsMouseCaptured));
        game.Tap("Escape");
        game.Until(now => !now.IsPaused);
        Assert.Equal((false, true), (game.Seconds(0.5f).IsPaused, game.Now.IsMouseCaptured));

        game.Close();
    }

    [Fact]
    public void HisJumpIsHeard()
    {
        const int stretch = 4000;
        var game = Buried();
        DigOut(game, () => game.Tap("space"));
        // Waits for silence, so that the sound of digging out cannot be taken for the jump
        // recorded after this point.
        game.Until(_ => desk.RecordedSound().TakeLast(Mixer.SampleRate).All(sample => sample == 0));
        int before = desk.RecordedSound().Length;
        game.Tap("space");
        // The frame itself is ignored; each one only prompts another look at the recording, until
        // 4000 left samples follow the first that is not zero.
        game.Until(_ => Onset(Left(desk.RecordedSound()[before..])).Length == stretch);
        game.Close();

        var heard = Onset(Left(desk.RecordedSound()[before..]));
        // Likeness divides out loudness: a cry played at half volume still scores 1. The upper
        // bound leaves room for float rounding.
        Assert.InRange(Sounds.JumpCries.Max(cry => Likeness(heard, Onset(cry.Render()))), 0.9f, 1.001f);

        static IEnumerable<float> Left(float[] stereo) => stereo.Where((_, i) => i % 2 == 0);
        static float[] Onset(IEnumerable<float> samples) => [.. samples.SkipWhile(sample => sample == 0).Take(stretch)];
        static float Likeness(float[] a, float[] b) => Dot(a, b) / MathF.Sqrt(Dot(a, a) * Dot(b, b));
        static float Dot(float[] a, float[] b) => a.Zip(b, (x, y) => x * y).Sum();
    }

    [Fact]
    public void ByAPadThatRumblesWhenHeIsHit()
    {
        var game = Buried();
        game.Order("plug 045e 028e");
        game.Until(now => now.Pad is not null);
        var start = DigOut(game, () => game.Order("button south down", "button south up"));

        // The motors must be still first, or an earlier rumble would pass for the hit.
        game.Until(now => now.Motors == default);
        game.Order("axis lefty -1");
        var hit = game.Until(now => now.Motors != default);
        // The wall is centred at Z 12 and 1 thick, so its near face is at 11.5 and he is hit just
        // short of it.
        Assert.InRange(hit.Hero.Z - start.Hero.Z, 10, 12);
        game.Order("axis lefty 0");
        game.Until(now => now.Motors == default);

        var rested = game.UntilHeroRests();
        game.Order("axis rightx 1");
        game.Until(now => Turn(rested, now) > 10);
        game.Close();
    }

    [Fact]
    public void ByTwoFingersAtOnce()
    {
        var game = Buried("touch");
        var start = DigOut(game, () => game.Order("finger 1 down 0.91 0.85", "finger 1 up 0.91 0.85"));

        game.Order("finger 2 down 0.146 0.65", "finger 3 down 0.4 0.3", "finger 3 motion 0.6 0.3");
        // No finger is lifted, and both effects must show in the same frame.
        game.Until(now => (now.Hero - start.Hero).Flat.Length() > 1 && Turn(start, now) > 10);
        game.Close();
    }

    /// <summary>The level, once its opening hold is over.</summary>
    WindowedGame Buried(string flags = "")
    {
        var game = new WindowedGame(desk, "Level1", $"yard {flags}");
        game.Seconds(2);
        return game;
    }

    /// <summary>
    /// Height is noted before the jump, since waiting moves Now on.
    /// </summary>
    static Snapshot DigOut(WindowedGame game, Action jump)
    {
        float buried = game.Now.Hero.Y;
        jump();
        game.Until(now => now.Hero.Y > buried + 0.5f);
        return game.UntilHeroRests();
    }

    /// <summary>Degrees that the camera has turned to the right.</summary>
    static float Turn(Snapshot from, Snapshot to) => Maths.Wrap(to.CameraYaw - from.CameraYaw + 180, 360) - 180;
}
