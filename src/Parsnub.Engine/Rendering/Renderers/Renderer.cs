namespace Parsnub.Engine;

/// <summary>A shape painted with a material that scripts may swap or tint.</summary>
public abstract class Renderer : Drawable, IColored, IPictured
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

    /// <summary>Shown in place of the material's picture.</summary>
    public Texture? Texture
    {
        get;
        set
        {
            if (field != value)
                OnLookChanged();
            field = value;
        }
    }

    /// <summary>What it shows when nothing is shown in place of it, as when a motion with no pictures follows one with.</summary>
    public virtual Texture? OwnTexture => Material.Texture;

    public override Look Look =>
        new(
            Material,
            Texture ?? OwnTexture,
            Color.A < 1 && Material.Finish != Finish.Additive ? Finish.Transparent : Material.Finish
        );

    private protected virtual void OnLookChanged() { }
}
