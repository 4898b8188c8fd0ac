namespace FENWIX.Skiplane;

// Picking things up and throwing them.
public partial class Player
{
    /// <summary>Where he holds what he carries.</summary>
    public required SceneObject pickableSlot;

    public Pickable? pickable { get; private set; }

    public bool holding { get; private set; }

    public void PickAndThrow()
    {
        if (!tuning.canPickUp || !inputs.GetPickAndDropDown())
            return;

        if (holding)
            Throw();
        else if (CapsuleCast(Forward, tuning.pickDistance, out var hit) && hit.Collider.TryGet(out Pickable? found))
            PickUp(found);
    }

    public void PickUp(Pickable item)
    {
        if (holding || (!isGrounded && !tuning.canPickUpOnAir))
            return;
        (holding, pickable) = (true, item);
        item.PickUp(pickableSlot);
        item.onRespawn.Add(RemovePickable);
        playerEvents.OnPickUp.Raise();
    }

    /// <summary>Throws as hard as he runs; standing still, he just lets go.</summary>
    public void Throw()
    {
        if (!holding)
            return;
        pickable?.Release(Forward, lateralVelocity.Length() * tuning.throwVelocityMultiplier);
        RemovePickable();
        playerEvents.OnThrow.Raise();
    }

    /// <summary>Forgets what he held, which has left his hands already.</summary>
    public void RemovePickable()
    {
        if (!holding)
            return;
        pickable?.onRespawn.Remove(RemovePickable);
        (holding, pickable) = (false, null);
    }
}
