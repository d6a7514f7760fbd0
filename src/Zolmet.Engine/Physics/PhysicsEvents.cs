/*
 * Queues physics callbacks and hands them out later, in the order they were posted. Bodies and the
 * trigger tracker call Post while a step runs, and PhysicsWorld.Step calls Deliver last, once
 * movement and trigger tests are done. A message has one receiving entity, so a touch that both
 * sides hear of takes two.
 */
namespace Zolmet.Engine.Physics;

/// <summary>Holds trigger and contact callbacks back until the world is consistent, as listeners may change it.</summary>
internal sealed class PhysicsEvents
{
    private readonly Queue<Message> pending = [];

    public enum Kind
    {
        TriggerEnter,
        TriggerExit,
        ContactEnter,
        ContactExit,
    }

    public void Post(Kind kind, Entity receiver, Collider other, Vector3 point = default, Vector3 normal = default) =>
        pending.Enqueue(new Message(kind, receiver, new Contact(other, point, normal)));

    public void Deliver()
    {
        // Messages that listeners cause to be posted meanwhile go out in this same call.
        while (pending.TryDequeue(out var message))
        {
            var components = message.Receiver.Components;
            // Tested again before each component, since a listener may destroy the receiver or the
            // other collider.
            for (var i = 0; i < components.Count && message.IsDeliverable; i++)
            {
                // One listener's exception is logged, and those after it still hear the message.
                try
                {
                    Tell(components[i], message.Kind, message.Contact);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }

    private static void Tell(Component component, Kind kind, in Contact contact)
    {
        switch (kind)
        {
            case Kind.TriggerEnter:
                (component as ITriggerListener)?.OnTriggerEnter(contact.Other);
                break;
            case Kind.TriggerExit:
                (component as ITriggerListener)?.OnTriggerExit(contact.Other);
                break;
            case Kind.ContactEnter:
                (component as IContactListener)?.OnContactEnter(contact);
                break;
            case Kind.ContactExit:
                (component as IContactListener)?.OnContactExit(contact.Other);
                break;
        }
    }

    private readonly record struct Message(Kind Kind, Entity Receiver, Contact Contact)
    {
        public bool IsDeliverable => Receiver.IsAlive() && Contact.Other.IsAlive();
    }
}
