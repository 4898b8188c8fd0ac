using System.Runtime.InteropServices;

namespace Parsnub.Engine;

/// <summary>A finger on the screen, in the pixels of <see cref="Display.Size"/> from the bottom left.</summary>
/// <param name="Start">Where it came down.</param>
/// <param name="Motion">How far it moved since the last frame.</param>
/// <param name="IsNew">It came down in this frame.</param>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Start, Vector2 Motion, bool IsNew);

/// <summary>What is fed to it shows from the start of the next frame; the shortest tap lasts one frame.</summary>
public sealed class Touchscreen
{
    sealed class Contact(int finger, Vector2 start)
    {
        public readonly int Finger = finger;
        public readonly Vector2 Start = start;
        public Vector2 Position = start;
        public Vector2? Shown;
        public bool IsLifted;
    }

    readonly List<Contact> contacts = [];
    readonly List<Touch> touches = [];
    readonly List<Touch> lifted = [];

    /// <summary>The machine has a touch screen.</summary>
    public bool IsPresent { get; set; }

    /// <summary>The fingers that are down, oldest first.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The fingers that left the screen in this frame.</summary>
    public ReadOnlySpan<Touch> Lifted => CollectionsMarshal.AsSpan(lifted);

    public bool WasTouched => touches.Exists(static touch => touch.IsNew);

    /// <summary>Puts a finger down, or moves it if it is down already.</summary>
    public void Set(int finger, Vector2 position)
    {
        IsPresent = true;
        if (Down(finger) is { } contact)
            contact.Position = position;
        else
            contacts.Add(new Contact(finger, position));
    }

    public void Lift(int finger) => Down(finger)?.IsLifted = true;

    public void ReleaseAll() => contacts.ForEach(static contact => contact.IsLifted = true);

    internal void BeginFrame()
    {
        touches.Clear();
        lifted.Clear();
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            var motion = contact.Position - (contact.Shown ?? contact.Start);
            var touch = new Touch(contact.Finger, contact.Position, contact.Start, motion, contact.Shown is null);
            contact.Shown = contact.Position;
            if (contact.IsLifted && !touch.IsNew)
            {
                lifted.Add(touch);
                contacts.RemoveAt(i--);
            }
            else
                touches.Add(touch);
        }
    }

    Contact? Down(int finger)
    {
        foreach (var contact in contacts)
            if (contact.Finger == finger && !contact.IsLifted)
                return contact;
        return null;
    }
}
