using System.Reflection;

namespace Marigold.Engine.Scenes;

/// <summary>The calls that physics makes on components.</summary>
[Flags]
internal enum ContactCalls
{
    None = 0,
    Entered = 1,
    Staying = 2,
    Left = 4,
    Hit = 8,
    Touching = 16,
    Parted = 32,
    Bumped = 64,
    Triggers = Entered | Staying | Left,
    Contacts = Hit | Touching | Parted,
}

// Trigger and contact calls go to the components on the collider's entity and on its body's entity, enabled or not.
public abstract partial class Component
{
    static readonly Memo<Type, ContactCalls> ContactCallsByType = new(FindContactCalls);

    ContactCalls? contactCalls;

    protected PhysicsWorld Physics => Runtime.Physics;

    ContactCalls TakenContactCalls => contactCalls ??= ContactCallsByType[GetType()];

    /// <summary>A collider has come into an own trigger, or an own collider into a trigger.</summary>
    protected virtual void OnEntered(Collider other) { }

    /// <summary>Every later physics step that it is still there.</summary>
    protected virtual void OnStaying(Collider other) { }

    /// <summary>It has moved out. Switching either collider off is not leaving.</summary>
    protected virtual void OnLeft(Collider other) { }

    /// <summary>Two solid colliders have met; at least one is on a body that is not kinematic.</summary>
    protected virtual void OnHit(in Contact contact) { }

    /// <summary>Every later physics step that they touch and are not asleep.</summary>
    protected virtual void OnTouching(in Contact contact) { }

    protected virtual void OnParted(in Contact contact) { }

    /// <summary>The character controller on this entity has walked into something, or been run into.</summary>
    protected virtual void OnBumped(in ControllerHit hit) { }

    internal static ContactCalls ContactCallsOn(Entity entity)
    {
        var calls = ContactCalls.None;
        foreach (Component component in entity.Components)
            calls |= component.TakenContactCalls;
        return calls;
    }

    /// <summary>Makes a trigger or contact call for the contact's own collider.</summary>
    internal static void Tell(ContactCalls call, in Contact contact)
    {
        Collider own = contact.Own;
        if ((own.Listeners & call) == 0)
            return;

        Entity? bodyEntity = own.BoundBody?.Entity;
        Tell(own.Entity, call, contact, default);
        if (bodyEntity is not null && bodyEntity != own.Entity)
            Tell(bodyEntity, call, contact, default);
    }

    internal static void Tell(Entity entity, in ControllerHit hit) => Tell(entity, ContactCalls.Bumped, default, hit);

    static void Tell(Entity entity, ContactCalls call, in Contact contact, in ControllerHit hit)
    {
        for (int i = 0; i < entity.Components.Length && entity.ActiveInHierarchy; i++)
        {
            Component component = entity.Components[i];
            if ((component.TakenContactCalls & call) != 0 && component.created && !component.retiring)
                component.Take(call, contact, hit);
        }
    }

    static ContactCalls FindContactCalls(Type type)
    {
        var calls = ContactCalls.None;
        for (var call = ContactCalls.Entered; call <= ContactCalls.Bumped; call = (ContactCalls)((int)call << 1))
        {
            if (type.GetMethod($"On{call}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))
                calls |= call;
        }
        return calls;
    }

    /// <summary>Colliders remember who listens to them, so a listener that joins a spawned entity has to say so.</summary>
    void AnnounceToColliders()
    {
        if (TakenContactCalls != ContactCalls.None)
            Collider.RebindBelow(Entity);
    }

    void Take(ContactCalls call, in Contact contact, in ControllerHit hit)
    {
        try
        {
            switch (call)
            {
                case ContactCalls.Entered:
                    OnEntered(contact.Other);
                    break;
                case ContactCalls.Staying:
                    OnStaying(contact.Other);
                    break;
                case ContactCalls.Left:
                    OnLeft(contact.Other);
                    break;
                case ContactCalls.Hit:
                    OnHit(contact);
                    break;
                case ContactCalls.Touching:
                    OnTouching(contact);
                    break;
                case ContactCalls.Parted:
                    OnParted(contact);
                    break;
                default:
                    OnBumped(hit);
                    break;
            }
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
