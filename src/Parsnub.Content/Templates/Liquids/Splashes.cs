using FENWIX.Skiplane;

namespace Parsnub.Content.Templates;

/// <summary>The splashes of one pool: on its surface, and only one for the several colliders of a body that falls in.</summary>
sealed class Splashes : Component
{
    const float Interval = 0.35f;

    float quietUntil;

    public required Color Color { get; init; }

    public Template Template => new(Build);

    // What floats there from the start has not fallen in.
    protected override void OnFirstFrame() => quietUntil = Time.Now + Interval;

    SceneObject Build()
    {
        var splash = new SceneObject("Splash");
        if (Time.Now < quietUntil)
        {
            splash.Destroy();
            return splash;
        }

        quietUntil = Time.Now + Interval;
        splash.AddSpeaker();
        splash.Add(new AtHeight { Height = Position.Y });
        splash.Add(new Splash { clip = Sounds.Splash, landDust = Effects.Splash(splash, size: 1.25f, color: Color) });
        return splash;
    }

    sealed class AtHeight : Component
    {
        public required float Height { get; init; }

        protected override void OnCreate() => Position = Position with { Y = Height };
    }
}
