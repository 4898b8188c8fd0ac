using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>
/// What any solid piece can be made to do, whatever it looks like. Each returns the piece, so they chain.
/// <code>slab.Travels(4, farSide).StartsAtTouch().OnCable();</code>
/// </summary>
public static class PlatformBehaviours
{
    extension(SceneObject piece)
    {
        /// <summary>To and fro from where it is through the points, with a second's rest at each.</summary>
        public SceneObject Travels(float speed, params Vector3[] points) =>
            piece.Travels(speed, wait: 1, WaypointMode.PingPong, points);

        /// <summary>Its path begins where it is, and goes on through the points.</summary>
        public SceneObject Travels(float speed, float wait, WaypointMode mode, params Vector3[] points)
        {
            piece.AddPath(mode, wait, [piece.Position, .. points]);
            return piece.Add(new MovingPlatform { speed = speed }).Object;
        }

        /// <summary>Holds a traveller back for a while, to put it out of step with others.</summary>
        public SceneObject After(float seconds)
        {
            piece.Get<MovingPlatform>().delay = seconds;
            return piece;
        }

        /// <summary>Holds a traveller back until the hero is well on board. It still takes its first rest.</summary>
        public SceneObject StartsAtTouch()
        {
            piece.Add(piece.CoverOfTop(height: 1, inset: 1));
            piece.Get<MovingPlatform>().touchToStart = true;
            return piece;
        }

        /// <summary>Hangs a traveller from a cable that runs this far above its path.</summary>
        public SceneObject OnCable(float height = 5)
        {
            Cables.Hang(piece, height);
            return piece;
        }

        /// <summary>Drops a while after the hero has landed on it, and comes back.</summary>
        public SceneObject Falls(float after = 1.2f, float backAfter = 3)
        {
            piece.Add(new FallingPlatform { fallDelay = after, resetDelay = backAfter });
            return piece.Add(new FallingCues(piece)).Object;
        }

        /// <param name="height">How far it goes each way.</param>
        /// <param name="seconds">For once down and up.</param>
        /// <param name="inStep">It starts at its top, as do all others in step, and not at a random moment.</param>
        public SceneObject Bobs(float height = 0.25f, float seconds = 3, bool inStep = false)
        {
            float speed = MathF.Tau / seconds;
            return piece.Carrying(
                new Floater
                {
                    speed = speed,
                    amplitude = height * speed,
                    delay = !inStep,
                }
            );
        }

        /// <summary>Degrees a second about its own up axis, clockwise from above.</summary>
        public SceneObject Spins(float degrees) => piece.Spins(Vector3.Up * degrees);

        /// <summary>Degrees a second about each of its own axes.</summary>
        public SceneObject Spins(Vector3 degrees) =>
            piece.Carrying(new Rotator { space = Space.Self, eulers = degrees });

        /// <summary>Slides by the offset while a switch works it.</summary>
        public SceneObject Slides(Vector3 offset, float seconds = 1, float backSeconds = 1) =>
            piece.Carrying(
                new Mover
                {
                    offset = offset,
                    duration = seconds,
                    resetDuration = backSeconds,
                }
            );

        /// <summary>A toadstool named "(its name) Spring" rides on its middle.</summary>
        public SceneObject CarriesSpring(float force = 25) =>
            piece
                .Add(
                    new HasSpring
                    {
                        hasSpring = true,
                        springObject = new(() => Springs.Toadstool($"{piece.Name} Spring", Vector3.Zero, force)),

                        // A height of exactly zero would mean the usual one.
                        springHeight = piece.SolidBounds.Max.Y + Physics.ContactOffset,
                    }
                )
                .Object;

        /// <summary>Fixes other things to it where they stand: arms, paddles, poles, hazards. Coins cannot be fixed.</summary>
        public SceneObject Holds(params SceneObject[] others)
        {
            foreach (var other in others)
            {
                other.SetParent(piece);
                if (other.Tag != GameTags.InteractiveRail)
                    other.Tag = GameTags.Platform;
            }
            return piece;
        }

        SceneObject Carrying(Component motion)
        {
            piece.Tag = GameTags.Platform;
            return piece.Add(motion).Object;
        }
    }
}
