namespace FENWIX.Skiplane;

/// <summary>Opened by the <see cref="Key"/> of its number.</summary>
public class LockedBlock() : GroupBlock(rumbleSpeed: 0.25f, rumbleSeconds: 0.6f);
