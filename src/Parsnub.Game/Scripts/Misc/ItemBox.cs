/*
 * Hands out its items in array order, with m_index pointing at the next one. OnFirstFrame first
 * switches off the visible items and makes hidden ones ignore contact, so that they wait for the
 * box. A bump then leads to Collect, which collects a hidden item directly or switches a visible
 * one on to be picked up.
 */
namespace FENWIX.Skiplane;

/// <summary>A block that gives up its next item in every frame in which the hero bumps it from below.</summary>
public class ItemBox : Component, IEntityContact
{
    public readonly SceneEvent onCollect = new();
    public readonly SceneEvent onDisable = new();

    public required Collectable[] collectables;
    public required MeshRenderer itemBoxRenderer;
    public required Material emptyItemBoxMaterial;

    int m_index;
    bool m_enabled = true;

    public void OnEntityContact(Entity entity)
    {
        if (entity is Player player && player.velocity.Y > 0 && player.position.Y < Get<Collider>().Bounds.Min.Y)
            Collect(player);
    }

    public void Collect(Player player)
    {
        if (!m_enabled)
            return;
        if (m_index < collectables.Length)
        {
            var item = collectables[m_index++];
            if (item.hidden)
                item.Collect(player);
            else
                item.Object.Active = true;
            onCollect.Raise();
        }
        // Checked outside the block above, so a box with no items is disabled by its first bump
        // without raising onCollect. With two items, the second bump raises onCollect and then
        // onDisable.
        if (m_index == collectables.Length)
            Disable();
    }

    public void Disable()
    {
        if (!m_enabled)
            return;
        m_enabled = false;
        itemBoxRenderer.Material = emptyItemBoxMaterial;
        onDisable.Raise();
    }

    protected override void OnFirstFrame()
    {
        foreach (var item in collectables)
        {
            if (item.hidden)
                item.collectOnContact = false;
            else
                item.Object.Active = false;
        }
    }
}
