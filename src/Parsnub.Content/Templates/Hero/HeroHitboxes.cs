using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>The hero's attacks. None of them does damage, or three spins would beat a boss past its puzzle.</summary>
static class HeroHitboxes
{
    public static void Add(Player player)
    {
        var spin = AddHitbox(
            player,
            "Spin Hitbox",
            new() { breakObjects = true, pushBack = true },
            0,
            new(2.6f, 1.6f, 2.6f)
        );
        ShowDuring(spin, nameof(SpinPlayerState));

        // It reaches well below his feet, so that a fast fall bounces off an enemy before it sinks in and hurts.
        var feet = AddHitbox(
            player,
            "Feet Hitbox",
            new() { rebound = true, reboundMinForce = 15 },
            -1.15f,
            new(1.2f, 1, 1.2f)
        );
        ShowDuring(feet, nameof(FallPlayerState), nameof(BackflipPlayerState), nameof(GlidingPlayerState));

        var stomp = AddHitbox(player, "Stomp Hitbox", new() { breakObjects = true }, -0.9f, new(1.8f, 1, 1.8f));
        var relay = player.Object.Add<PlayerEventListener>().events;
        relay.OnStompFalling.Add(() => stomp.Active = true);
        relay.OnStompEnding.Add(() => stomp.Active = false);
    }

    static SceneObject AddHitbox(Player player, string name, EntityHitbox hitbox, float height, Vector3 size)
    {
        var holder = player.Object.AddChild(name, Vector3.Up * height);
        holder.Active = false;
        holder.Add(new BoxCollider { Size = size, IsTrigger = true });
        holder.Add(hitbox).damage = 0;
        return holder;
    }

    static void ShowDuring(SceneObject hitbox, params List<string> states)
    {
        var listener = hitbox.Parent!.Add(new EntityStateManagerListener { states = states });
        listener.onEnter.Add(() => hitbox.Active = true);
        listener.onExit.Add(() => hitbox.Active = false);
    }
}
