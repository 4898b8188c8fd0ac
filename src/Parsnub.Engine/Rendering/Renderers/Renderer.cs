namespace Parsnub.Engine;

/// <summary>A shape painted with a material that scripts may swap or tint.</summary>
public abstract class Renderer : Drawable
{
    Material? own;

    /// <summary>Usually shared with other renderers: see <see cref="OwnMaterial"/> before changing its values.</summary>
    public Material Material
    {
        get;
        set
        {
            if (field != value)
                OnLookChanged();
            field = value;
        }
    } = Material.Default;

    /// <summary>The material, first replaced by a private copy if it is shared. Each copy costs a draw.</summary>
    public Material OwnMaterial => Material == own ? Material : Material = own = Material.Copy();

    /// <summary>A tint that costs no draw. An alpha below 1 makes even a solid material transparent.</summary>
    public Color Color
    {
        get;
        set
        {
            if (field != value)
                OnLookChanged();
            field = value;
        }
    } = Color.White;

    public override Look Look =>
        new Look(Material) is var look && look.HidesWhatIsBehind && Color.A < 1
            ? look with { Finish = Finish.Transparent }
            : look;

    private protected virtual void OnLookChanged() { }
}
