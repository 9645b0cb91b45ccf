namespace Marigold.Engine.Animation;

/// <summary>An animator's named numbers. Flags and triggers are 0 or 1, and a name never set reads 0.</summary>
internal sealed class Parameters
{
    // An animator has a handful of these, named by constants, so a scan beats hashing.
    readonly List<(string Name, float Value)> values = [];

    public float this[string name]
    {
        get => IndexOf(name) is >= 0 and var index ? values[index].Value : 0;
        set
        {
            if (IndexOf(name) is >= 0 and var index)
                values[index] = (name, value);
            else
                values.Add((name, value));
        }
    }

    public bool IsSet(string name) => this[name] != 0;

    int IndexOf(string name)
    {
        for (var index = 0; index < values.Count; index++)
        {
            if (values[index].Name == name)
                return index;
        }

        return -1;
    }
}
