namespace Parsnub.Content.Templates;

/// <summary>What belongs together shares a colour: a key and its blocks, or buttons and theirs.</summary>
public enum LockColor
{
    Gold,
    Blue,
    Pink,
    Green,
}
