/*
 * Names the expressions that HeroGraph uses to pick a face.
 */
namespace Parsnub.Content.Templates;

public enum Mood
{
    Content,
    Happy,
    Joyful,
    Determined,
    Startled,
    Straining,
    Hurt,
    Dazed,
    Asleep,
}
