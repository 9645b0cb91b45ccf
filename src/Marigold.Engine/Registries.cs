namespace Marigold.Engine;

/// <summary>One instance of each type that is asked for, made when first needed.</summary>
internal sealed class Registries
{
    readonly Dictionary<Type, object> made = [];

    public T Get<T>()
        where T : class, new()
    {
        if (!made.TryGetValue(typeof(T), out object? instance))
            made[typeof(T)] = instance = new T();
        return (T)instance;
    }

    public void Clear() => made.Clear();
}
