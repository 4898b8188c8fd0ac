namespace FENWIX.Skiplane;

/// <summary>Marks a field as holding the names of classes derived from <see cref="type"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClassTypeName(Type type) : Attribute
{
    public Type type { get; } = type;
}
