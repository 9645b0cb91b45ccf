using System.Runtime.InteropServices;

namespace Marigold.Engine.Scenes;

// Look-ups take a class or an interface, always include the entity they start on, and go in hierarchy order.
public sealed partial class Entity
{
    List<Component>? components;

    /// <summary>In the order they were added. Components are only ever taken out at the end of a frame.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>On a spawned, active entity the component's creation calls run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        (components ??= []).Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For a component that whoever built the entity must have added.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (Transform child in Transform.Children)
        {
            if ((includeInactive || child.Entity.Active) && child.Entity.GetBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Appends to <paramref name="results"/> when given, so that a caller can reuse its list.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (Component component in Components)
        {
            if (component is T match)
                results.Add(match);
        }
        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.Entity.Active)
                child.Entity.GetAllBelow(includeInactive, results);
        }
        return results;
    }

    public Entity? FindBelow(string name, bool includeInactive = false)
    {
        if (Name == name)
            return this;

        foreach (Transform child in Transform.Children)
        {
            if ((includeInactive || child.Entity.Active) && child.Entity.FindBelow(name, includeInactive) is { } found)
                return found;
        }
        return null;
    }

    internal void Forget(Component component) => components?.Remove(component);
}
