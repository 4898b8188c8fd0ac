namespace FENWIX.Skiplane;

/// <summary>Opened when every <see cref="RedButton"/> of its number is down.</summary>
public class ButtonBlock() : GroupBlock(rumbleSpeed: 0.2f, rumbleSeconds: 0.4f);
