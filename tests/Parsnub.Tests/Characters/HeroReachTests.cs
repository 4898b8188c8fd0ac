/*
 * Flies each move twice, walking and running, and compares the height and distance with the
 * figures in the table to within two per cent. Measure builds a fresh practice ground, gives him a
 * second to reach full speed, lets TakeOff begin the move and note where it began, and then adds
 * the air jump or dash at its moment. The highest point of his feet is kept frame by frame until
 * he lands. The height is taken from the walking flight alone.
 */
using FENWIX.Skiplane;
using Parsnub.Content.Templates;
using static Parsnub.Engine.PadButton;

namespace Parsnub.Tests;

/// <summary>The heights and distances round which the levels are built, from take-off at full speed to landing.</summary>
public class HeroReachTests
{
    public enum Move
    {
        Tap,
        Jump,
        DoubleJump,
        DoubleJumpAndDash,
        Backflip,
        Spring,
        SpringAndAirJump,
        Bounce,
    }

    [Theory]
    [InlineData(Move.Tap, 1.7, 3.15, 3.9)]
    [InlineData(Move.Jump, 4.9, 5.4, 6.75)]
    [InlineData(Move.DoubleJump, 9.8, 9.4, 11.8)]
    [InlineData(Move.DoubleJumpAndDash, 9.8, 17.4, 19.8)]
    [InlineData(Move.Backflip, 7.75, 7.3, 7.3)]
    [InlineData(Move.Spring, 8.4, 7.1, 8.85)]
    [InlineData(Move.SpringAndAirJump, 13.3, 11, 13.8)]
    [InlineData(Move.Bounce, 12.1, 8.55, 10.7)]
    public void AMoveReachesWhatTheLevelsCountOn(Move move, double height, double walking, double running)
    {
        var (walked, ran) = (Measure(move, run: false), Measure(move, run: true));
        Assert.Equal(height, walked.Height, height * 0.02);
        Assert.Equal(walking, walked.Distance, walking * 0.02);
        Assert.Equal(running, ran.Distance, running * 0.02);
    }

    static (float Height, float Distance) Measure(Move move, bool run)
    {
        using var stage = new HeroStage(PracticeGround.Build);
        stage.Pad.Set(RightTrigger, run);
        stage.Push(0, 1);
        stage.Seconds(1);
        TakeOff(stage, move, out var start);

        var height = 0f;
        if (move is Move.DoubleJump or Move.DoubleJumpAndDash or Move.SpringAndAirJump)
        {
            // The air jump comes just before the top, when the first rise is nearly spent. South
            // may still be held from take-off, so it is let go for a frame to make the next press
            // a new one.
            FlyUntil(() => stage.Player.verticalSpeed < 1);
            stage.Release(South);
            stage.Frames(1);
            stage.Hold(South);
            stage.Frames(1);
        }
        if (move is Move.DoubleJumpAndDash)
        {
            // The dash waits for the top of the second jump, which is why it adds distance but
            // leaves the height at 9.8.
            FlyUntil(() => stage.Player.verticalSpeed <= 0);
            stage.Tap(East);
        }
        FlyUntil(() => stage.Player.isGrounded);
        // A backflip travels toward negative Z, so the distance is taken without its sign.
        return (height, MathF.Abs(stage.Feet.Z - start));

        void FlyUntil(Func<bool> done) =>
            stage.Until(() =>
            {
                height = MathF.Max(height, stage.Feet.Y);
                return done();
            });
    }

    static void TakeOff(HeroStage stage, Move move, out float start)
    {
        if (move is Move.Backflip)
        {
            // Pulling back at full speed makes him brake, and a jump out of the brake is a
            // backflip.
            stage.Push(0, -1);
            stage.Reach(HeroState.Brake);
        }

        start = stage.Feet.Z;
        if (move is Move.Spring or Move.SpringAndAirJump or Move.Bounce)
        {
            // No spring or enemy is needed: he gets the upward speed directly. One jump is counted
            // as used, so that a press of South in flight is an air jump.
            stage.Player.verticalSpeed = move is Move.Bounce ? 30 : 25;
            stage.Player.SetJumps(1);
            stage.Player.states.Change<FallPlayerState>();
        }
        else
        {
            stage.Hold(South);
            // The button goes down and up before a frame has run, the shortest press there can be,
            // and it must still make him jump. For the other moves South stays held, which carries
            // him higher.
            if (move is Move.Tap)
                stage.Release(South);
        }
        stage.Frames(1);
    }
}
