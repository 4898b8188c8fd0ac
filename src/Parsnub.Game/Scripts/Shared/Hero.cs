using System.Diagnostics.CodeAnalysis;
using FENWIX.Skiplane;

/// <summary>How the rest of a level gets hold of the hero.</summary>
public static class Hero
{
    public const string Name = "Parsnub";

    /// <summary>Null in a scene without him.</summary>
    public static Player? Find() => Parsnub.Engine.Find.Named(Name)?.GetOrNull<Player>();

    /// <summary>His body counts; his hitboxes and what he carries do not.</summary>
    public static bool IsHero(this Collider collider) => collider.HasTag(GameTags.Player);

    /// <inheritdoc cref="IsHero(Collider)"/>
    public static bool IsHero(this Collider collider, [NotNullWhen(true)] out Player? player) =>
        (player = collider.IsHero() ? collider.GetOrNull<Player>() : null) is not null;
}
