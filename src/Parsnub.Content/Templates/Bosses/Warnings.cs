namespace Parsnub.Content.Templates;

/// <summary>Marks on the floor that show where a blow is about to fall.</summary>
static class Warnings
{
    static readonly Material stripes = new()
    {
        Lit = false,
        Finish = Finish.Transparent,
        Texture = Picture.Paint(
            128,
            128,
            canvas =>
            {
                canvas.Box(0, 0, 128, 128, 10, Barbs.Hot.WithAlpha(0.85f));
                for (int y = 10; y < 110; y += 28)
                    canvas.Stroke($"M16 {y + 18} L64 {y} L112 {y + 18}", Color.White, 6);
            }
        ),
    };

    /// <summary>It starts hidden. Each time that a motion shows it, its cry, if it has one, is heard.</summary>
    public static void Patch(SceneObject parent, string name, Vector3 ground, Vector2 size, AudioClip? cry = null)
    {
        var mesh = Shape.Mesh(() => Shapes.Card(size.X, size.Y).Turned(90, 0, 0));
        var patch = parent.AddModel(name, mesh, ground + Vector3.Up * 0.15f, stripes);
        patch.Active = false;
        if (cry is not null)
            patch.Add(new Crier { Speaker = parent.GetOrAdd<AudioSource>(), Cry = cry });
    }

    sealed class Crier : Component
    {
        public required AudioSource Speaker { get; init; }
        public required AudioClip Cry { get; init; }

        protected override void OnEnable() => Speaker.PlayEffect(Cry, 0.7f);
    }
}
