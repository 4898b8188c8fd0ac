/*
 * Casts for the wall at hand height and for the ledge's top on every step, and places the hero
 * from the two hits; losing either one drops him into falling. After that come release, jump and
 * climb, in that order of priority. On exit a delayed routine takes him off the ledge's parent,
 * unless he is climbing.
 */
namespace FENWIX.Skiplane;

/// <summary>Hanging by his hands: he can shuffle along, drop, jump or climb up.</summary>
public class LedgeHangingPlayerState : PlayerState
{
    const float k_clearParentDelay = 0.25f;

    bool m_keepParent;
    Routine? m_clearParentRoutine;

    protected override void OnEnter(Player player)
    {
        // A routine still pending from the last hang would otherwise detach him from the ledge he
        // has just caught.
        m_clearParentRoutine?.Stop();
        m_keepParent = false;
        player.OffsetSkin(player.stats.current.ledgeHangingSkinOffset);
        player.ResetAirMoves();
    }

    protected override void OnExit(Player player)
    {
        // LedgeClimbingPlayerState measures its path in the parent's space, so the parent has to
        // outlast a change to climbing.
        if (!m_keepParent)
            m_clearParentRoutine = player.StartRoutine(ClearParentRoutine(player));
        player.OffsetSkin(-player.stats.current.ledgeHangingSkinOffset);
    }

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        var head = player.position + Vector3.Up * (player.height / 2);
        var hands = head + Vector3.Down * stats.ledgeSideHeightOffset;
        if (!FindWall(player, hands, out var wall) || !FindTop(player, head, out var top))
        {
            player.states.Change<FallPlayerState>();
            return;
        }

        var stick = player.inputs.GetMovementDirection();
        var outward = wall.Normal.Flat.Normalized;
        Shuffle(player, hands, outward, stick.X);
        // The wall gives the level position, one radius out, and the top gives the height, so that
        // the capsule ends level with the ledge. With a top at 5, a height of 2 and a centre 0.1
        // up, Y is 5 - 1 - 0.1 = 3.9.
        player.Position =
            (wall.Point + outward * player.radius) with { Y = top.Point.Y - player.height / 2 } - player.center;

        if (player.inputs.GetReleaseLedgeDown())
        {
            player.FaceDirection(outward);
            player.states.Change<FallPlayerState>();
        }
        else if (player.inputs.GetJumpDown())
        {
            player.Jump(stats.maxJumpHeight);
            player.states.Change<FallPlayerState>();
        }
        else if (stick.Z > 0 && stats.canClimbLedges && stats.ledgeClimbingLayers.Contains(top.Collider.Object.Layer))
        {
            // Set before the change of state, because OnExit reads it.
            m_keepParent = true;
            player.states.Change<LedgeClimbingPlayerState>();
            player.playerEvents.OnLedgeClimbing.Raise();
        }
    }

    static bool FindWall(Player player, Vector3 hands, out RayHit wall)
    {
        var stats = player.stats.current;
        var reach = player.radius + stats.ledgeSideMaxDistance;
        return Physics.SphereCast(
            hands,
            stats.ledgeSideCollisionRadius,
            player.Forward,
            reach,
            out wall,
            stats.ledgeHangingLayers,
            Triggers.Ignore
        );
    }

    static bool FindTop(Player player, Vector3 head, out RayHit top)
    {
        var stats = player.stats.current;
        // The ray starts above the head and beyond his front, then looks down, so that it meets
        // the ledge's upper side and not the wall's face.
        var origin =
            head
            + Vector3.Up * stats.ledgeMaxDownwardDistance
            + player.Forward * (player.radius + stats.ledgeMaxForwardDistance);
        return Physics.RayCast(origin, Vector3.Down, player.height, out top, stats.ledgeHangingLayers, Triggers.Ignore);
    }

    /// <summary>Faces the wall and moves along it, as far as his leading hand finds something to hold.</summary>
    static void Shuffle(Player player, Vector3 hands, Vector3 outward, float sideways)
    {
        var stats = player.stats.current;
        // Checking the hand on the side he moves towards stops him before the ledge runs out. A
        // centred stick picks the right hand, which does no harm as the speed is then zero.
        var leadingHand = hands + player.Right * (sideways >= 0 ? player.radius : -player.radius);
        var reach = player.radius + stats.ledgeSideMaxDistance;
        var goesOn = Physics.RayCast(leadingHand, -outward, reach, out _, stats.ledgeHangingLayers, Triggers.Ignore);

        player.FaceDirection(-outward);
        player.lateralVelocity = goesOn ? player.Right * (sideways * stats.ledgeMovementSpeed) : Vector3.Zero;
    }

    // A moving ledge carries him a moment longer, so that a jump from it lands on it.
    static IEnumerator<Wait> ClearParentRoutine(Player player)
    {
        yield return Wait.Seconds(k_clearParentDelay);
        player.Object.SetParent(null);
    }
}
