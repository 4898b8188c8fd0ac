using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

/// <summary>A floor with the real hero at its middle, on which a piece is put once he is up and about.</summary>
static class Paddock
{
    public static HeroStage Open(float fps = 61) =>
        new(() => Solids.Floor().Object.Layer = Layers.CameraObstructor, fps: fps);

    public static Vector3 Ahead(float distance, float up = 0) => new(0, up, distance);

    extension(HeroStage stage)
    {
        public int Hits => stage.Player.health.initial - stage.Player.health.current;

        public SceneObject Put(Func<SceneObject> piece) => Construct(piece);

        /// <summary>Steers for a point until something holds, and returns how long that took.</summary>
        public float WalkUntil(Vector3 point, Func<bool> done)
        {
            float start = Time.Now;
            stage.SteerFor(point, done);
            return Time.Now - start;
        }
    }

    // As a scene does: all of it is built before any of it is created.
    static SceneObject Construct(Func<SceneObject> piece)
    {
        SceneObject made = null!;
        new Template(() =>
        {
            made = piece();
            return new SceneObject("Builder");
        }).Spawn(Vector3.Zero);
        return made;
    }
}
