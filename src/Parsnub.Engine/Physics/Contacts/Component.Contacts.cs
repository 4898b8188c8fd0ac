namespace Parsnub.Engine;

// These come after each fixed step, once for each pair of colliders, to the objects of both and of their bodies.
// The step that a pair meets in brings an enter and then a stay. A collider that is switched off leaves without an exit.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders have met, at least one of them part of a simulated body.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    internal void Call(ContactHook hook, in Collision contact)
    {
        try
        {
            switch (hook)
            {
                case ContactHook.TriggerEnter:
                    OnTriggerEnter(contact.Other);
                    break;
                case ContactHook.TriggerStay:
                    OnTriggerStay(contact.Other);
                    break;
                case ContactHook.TriggerExit:
                    OnTriggerExit(contact.Other);
                    break;
                case ContactHook.CollisionEnter:
                    OnCollisionEnter(contact);
                    break;
                case ContactHook.CollisionStay:
                    OnCollisionStay(contact);
                    break;
                case ContactHook.CollisionExit:
                    OnCollisionExit(contact);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}

enum ContactHook
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}
