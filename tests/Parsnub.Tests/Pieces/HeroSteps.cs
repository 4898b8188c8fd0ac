using FENWIX.Skiplane;
using Parsnub.Content.Templates;

namespace Parsnub.Tests;

/// <summary>Ground and moves that the tests of level pieces share.</summary>
static class HeroSteps
{
    /// <summary>Placed by the middle of its top, as a level's ground is.</summary>
    public static SceneObject Slab(string name, Vector3 top, float size = 6) =>
        new SceneObject(name) { Position = top }
            .Add(new BoxCollider { Size = new(size, 1, size), Center = new(0, -0.5f, 0) })
            .Object;

    /// <summary>The hero at the origin of a wide floor, with some pieces about him.</summary>
    public static HeroStage Among(Action pieces, float fps = 61) =>
        new(
            () =>
            {
                Solids.Floor();
                pieces();
            },
            fps: fps
        );

    extension(HeroStage stage)
    {
        /// <summary>Steers for a point, in the air too, until something holds; then lets go of the stick.</summary>
        public void SteerFor(Vector3 point, Func<bool> until)
        {
            stage.Until(() =>
            {
                stage.Head(point - stage.Feet - stage.Player.lateralVelocity * 0.2f);
                return until();
            });
            stage.Push(0, 0);
        }

        public void WalkTo(Vector3 point) =>
            stage.SteerFor(point, until: () => (point - stage.Feet).Flat.Length() < 0.4f);

        /// <summary>A full jump toward a point, until he has landed or something else holds.</summary>
        public void JumpFor(Vector3 point, Func<bool>? until = null)
        {
            stage.Hold(PadButton.South);
            stage.Frames(3);
            stage.SteerFor(point, until ?? (() => stage.Player.isGrounded));
            stage.Release(PadButton.South);
            stage.Frames(1);
        }

        public bool IsOn(string name) => stage.Player.isGrounded && stage.Player.groundHit.Collider.Object.Name == name;

        /// <summary>Runs until he stops rising, and returns the height of his feet.</summary>
        public float Peak()
        {
            stage.Until(() => stage.Player.verticalSpeed <= 0);
            return stage.Feet.Y;
        }
    }
}
