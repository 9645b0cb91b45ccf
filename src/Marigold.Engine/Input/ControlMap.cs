using System.Runtime.InteropServices;

namespace Marigold.Engine.Input;

/// <summary>One key, pad axis or direction of the mouse, feeding one name.</summary>
internal readonly record struct Binding(
    string Name, bool IsButton, float Scale = 1f, Key? Key = null, PadAxis? Pad = null, Vector2 Mouse = default)
{
    /// <summary>How far from zero this binding may take its axis.</summary>
    public float Reach => MathF.Max(1f, MathF.Abs(Scale));
}

/// <summary>A table from the devices to named controls. Each call gives a new, longer table, so tables can share a beginning.</summary>
public sealed class ControlMap
{
    readonly List<Binding> bindings = [];

    internal ReadOnlySpan<Binding> Bindings => CollectionsMarshal.AsSpan(bindings);

    public ControlMap Button(string name, params Key[] keys) => With([.. keys.Select(key => new Binding(name, IsButton: true, Key: key))]);

    /// <summary>Held while a stick or trigger is pushed in the given direction.</summary>
    public ControlMap Button(string name, PadAxis axis, float direction = 1f) => With(new Binding(name, IsButton: true, direction, Pad: axis));

    public ControlMap Axis(string name, Key negative, Key positive) =>
        With(new Binding(name, IsButton: false, -1f, negative), new Binding(name, IsButton: false, 1f, positive));

    /// <summary>A key standing in for a trigger.</summary>
    public ControlMap Axis(string name, Key key) => With(new Binding(name, IsButton: false, Key: key));

    public ControlMap Axis(string name, PadAxis axis, float scale = 1f) => With(new Binding(name, IsButton: false, scale, Pad: axis));

    /// <summary>The captured mouse's movement in this frame, at so much for each pixel right and down.</summary>
    public ControlMap MouseAxis(string name, Vector2 perPixel) => With(new Binding(name, IsButton: false, Mouse: perPixel));

    /// <summary>The key to show as a hint for a named button on this device.</summary>
    public Key? KeyFor(string name, InputDevice device)
    {
        foreach (Binding binding in bindings)
        {
            if (binding.Name == name && binding.IsButton && binding.Key is { } key && key.IsOnPad() == (device == InputDevice.Gamepad))
                return key;
        }
        return null;
    }

    ControlMap With(params Binding[] more)
    {
        var longer = new ControlMap();
        longer.bindings.AddRange([.. bindings, .. more]);
        return longer;
    }
}
