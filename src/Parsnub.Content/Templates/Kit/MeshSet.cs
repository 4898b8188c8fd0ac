namespace Parsnub.Content.Templates;

/// <summary>A model that comes in sizes or colours. Each variant is shaped once, however many things show it.</summary>
public sealed class MeshSet<TVariant>(Func<TVariant, Shape> shape)
    where TVariant : notnull
{
    readonly Dictionary<TVariant, Mesh> meshes = [];

    public Mesh this[TVariant variant] =>
        meshes.TryGetValue(variant, out var mesh) ? mesh : meshes[variant] = Shape.Mesh(() => shape(variant));
}
