namespace Parsnub.Engine;

/// <summary>How much of a thing a <see cref="SightCut"/> takes away where it stands between the camera and its subject.</summary>
public enum Yielding
{
    /// <summary>Scenery: all of it.</summary>
    Wholly,

    /// <summary>Half, for what the player must still see coming, such as foes and what he collects.</summary>
    Half,

    /// <summary>None: the subject himself, and whoever he meets.</summary>
    Never,
}
